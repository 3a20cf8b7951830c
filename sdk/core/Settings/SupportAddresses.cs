namespace Quarlo.Sdk;

/// <summary>Where mails to support go.</summary>
public sealed class SupportAddresses
{
    public string general { get; set; } = "";

    /// <summary>For reports of faults.</summary>
    public string second { get; set; } = "";

    /// <summary>For mails that are about none of the listed questions.</summary>
    public string direct { get; set; } = "";
}
