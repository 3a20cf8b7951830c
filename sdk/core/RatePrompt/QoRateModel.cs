namespace Quarlo.Sdk;

/// <summary>The server's configuration of the rate prompt.</summary>
public sealed class QoRateModel
{
    public string prdId { get; set; } = "";

    /// <summary>What the store knows the app by.</summary>
    public string appleId { get; set; } = "";

    public string title { get; set; } = "";
    public string content { get; set; } = "";

    /// <summary>The version codes that may show the prompt, separated by commas; empty for all.</summary>
    public string versionLimit { get; set; } = "";

    /// <summary>The most showings in a day; -1 for no limit.</summary>
    public int dayLimit { get; set; }

    /// <summary>The most showings ever; -1 for no limit.</summary>
    public int totalLimit { get; set; }

    /// <summary>1 turns the prompt on.</summary>
    public int status { get; set; }
}
