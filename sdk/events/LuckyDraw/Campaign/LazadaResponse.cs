namespace Quarlo.Sdk.Events;

/// <summary>Which of the campaigns are aimed at this device.</summary>
public sealed class LazadaResponse
{
    public List<LazadaTaget> target_list { get; set; } = [];
    public string token { get; set; } = "";
}

public sealed class LazadaTaget
{
    public string campaign_id { get; set; } = "";
    public bool target { get; set; }
}
