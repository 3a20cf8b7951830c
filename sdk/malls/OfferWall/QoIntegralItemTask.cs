namespace Quarlo.Sdk.Malls;

public enum OfferTaskState { Install, Go, Claim, Received, Waived }

/// <summary>Something to do in another app for a reward.</summary>
public sealed class QoIntegralItemTask
{
    public const string InstallCode = "install";

    public int id { get; set; }
    public string gameCode { get; set; } = "";
    public string title { get; set; } = "";

    /// <summary>The count that <see cref="currentLevel"/> has to reach.</summary>
    public int levels { get; set; }

    public int currentLevel { get; set; }

    /// <summary>1 when the claim costs a rewarded video.</summary>
    public int video { get; set; }

    /// <summary>Points, or money in cash mode.</summary>
    public double amount { get; set; }

    public int taked { get; set; }
}
