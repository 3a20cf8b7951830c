namespace Quarlo.Sdk;

/// <summary>The ids of the ad mediation.</summary>
public sealed class TopOnConfig
{
    public string appKey { get; set; } = "";
    public string appId { get; set; } = "";
    public string rewardUnitId { get; set; } = "";

    /// <summary>A second rewarded unit, which the new wheel plays when it is set.</summary>
    public string rewardUnitId2 { get; set; } = "";

    public string interUnitId { get; set; } = "";
    public string bannerUnitId { get; set; } = "";

    /// <summary>Empty turns native ads off.</summary>
    public string nativeUnitId { get; set; } = "";

    public string AdmobAppId { get; set; } = "";
}
