namespace Quarlo.Theme;

/// <summary>The distances between things.</summary>
public static class Spacing
{
    public const float Tight = 6;
    public const float Small = 12;
    public const float Medium = 20;
    public const float Large = 32;

    /// <summary>Kept free at the bottom of the game's screens for the banner.</summary>
    public const float Banner = 90;

    /// <summary>The height of the native ad that the host may show at the bottom of the screen, under a page.</summary>
    public const float NativeAd = 150;
}
