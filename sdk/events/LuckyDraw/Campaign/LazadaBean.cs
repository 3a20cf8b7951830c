namespace Quarlo.Sdk.Events;

/// <summary>The shop's offer. As it stands, it is no offer.</summary>
public sealed record LazadaBean
{
    public bool show { get; init; }
    public string token { get; init; } = "";
    public string eventId { get; init; } = "";
    public string campaignId { get; init; } = "";
    public string campaignType { get; init; } = "";
    public string deeplink { get; init; } = "";
    public string clickUrl { get; init; } = "";
    public string impressionTrackingUrl { get; init; } = "";
    public string clickTrackingUrl { get; init; } = "";

    /// <summary>The offer with the host's tracking parameters at the end of each link.</summary>
    public LazadaBean WithMacro(string? macro) => this with
    {
        deeplink = deeplink + macro,
        clickUrl = clickUrl + macro,
        impressionTrackingUrl = impressionTrackingUrl + macro,
        clickTrackingUrl = clickTrackingUrl + macro,
    };
}
