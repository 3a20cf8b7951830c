namespace Quarlo.Sdk.Events;

/// <summary>Whom the campaign request asks, in whose name, and about which campaigns. Its secret is kept apart.</summary>
public sealed class LazadaSettings
{
    public string url { get; set; } = "";
    public string app_key { get; set; } = "";
    public string member_id { get; set; } = "";

    /// <summary>The host that counts impressions and clicks.</summary>
    public string linkOrigin { get; set; } = "";

    /// <summary>Where an offer leads, on the web and in the shop's app.</summary>
    public string gatewayPage { get; set; } = "";

    /// <inheritdoc cref="gatewayPage"/>
    public string gatewayDeeplink { get; set; } = "";

    public List<LazadaCampaign> campaigns { get; set; } = [];
}

public sealed class LazadaCampaign
{
    public string campaign_id { get; set; } = "";
    public string campaign_type { get; set; } = "";

    /// <summary>What the campaign's three web links end in.</summary>
    public string linkCode { get; set; } = "";
}
