namespace Quarlo.Sdk;

public enum QoOtherItemType { OkSpin, Harrowfin }

/// <summary>What the home banner shows: pictures in turn, each for some seconds.</summary>
public abstract class BannerItem
{
    public QoOtherItemType type { get; set; }
    public List<string> images { get; set; } = [];
    public int time { get; set; }
}

/// <summary>A banner that opens a link.</summary>
public sealed class Harrowfin : BannerItem
{
    public string url { get; set; } = "";
}

/// <summary>A banner that opens a placement of the ad network.</summary>
public sealed class OKSpin : BannerItem
{
    public string AppKey { get; set; } = "";
    public OKSpinPlacement? home { get; set; }
    public OKSpinPlacement? offerwall { get; set; }
}
