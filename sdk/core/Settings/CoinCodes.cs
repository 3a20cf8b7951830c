namespace Quarlo.Sdk;

/// <summary>A coin kind of the host's coin system, as the settings list it.</summary>
public sealed class CoinCodes
{
    public string sysCode { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>The name of its icon among the app's art.</summary>
    public string image { get; set; } = "";

    public Sprite? FindSprite() => Run.Current.Assets.FindSprite(image);
}
