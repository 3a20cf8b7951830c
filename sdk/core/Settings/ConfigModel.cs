namespace Quarlo.Sdk;

/// <summary>The client configuration.</summary>
public sealed class ConfigModel
{
    public Harrowfin? Harrowfin { get; set; }
    public OKSpin? OKSpin { get; set; }
    public Drovel? Drovel { get; set; }
    public WeMedia? WeMedia { get; set; }
}

/// <summary>The scene ads, and after how many taps on a reward box they come.</summary>
public sealed class Drovel
{
    public string OKSpinPlacement { get; set; } = "";
    public string ClickURL { get; set; } = "";
    public int FloatBoxFirstInterstitial { get; set; }
    public int FloatBoxInterstitial { get; set; }
    public int BubbleBoxFirstInterstitial { get; set; }
    public int BubbleBoxInterstitial { get; set; }
}

/// <summary>The promotional picture and where it leads.</summary>
public sealed class WeMedia
{
    public string ShowURL { get; set; } = "";
    public string ClickURL { get; set; } = "";
}
