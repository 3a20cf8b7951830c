namespace Quarlo.Theme;

/// <summary>Every colour that is not part of a <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color SkyTop = Color.Rgb(0x2B1B6E), SkyBottom = Color.Rgb(0x7A3FD0);
    public static readonly Color Hill = Color.Rgb(0x4A2399), NearHill = Color.Rgb(0x35197D);
    public static readonly Color Night = Color.Rgb(0x140A38);

    /// <summary>Text on light grounds.</summary>
    public static readonly Color Ink = Color.Rgb(0x2B1B5A), Muted = Color.Rgb(0x7A668F);

    /// <summary>Text on dark grounds.</summary>
    public static readonly Color Snow = Color.White, Lilac = Color.Rgb(0xD8C8FF), Gold = Color.Rgb(0xFFE066);

    /// <summary>Coloured text on light grounds.</summary>
    public static readonly Color Good = Color.Rgb(0x178A3E), Bad = Color.Rgb(0xD42B50);
    public static readonly Color Accent = Color.Rgb(0x6526B8), Warm = Color.Rgb(0xC76A00);

    public static readonly Color Well = Color.Rgb(0xF6DFB5), Groove = Color.Rgb(0xDDBB83), Edge = Color.Rgb(0xF0D5A4);
    public static readonly Color Veil = Night.WithAlpha(0.76f), Shade = Color.Rgb(0x1E1050).WithAlpha(0.72f);

    /// <summary>The colours of confetti.</summary>
    public static readonly IReadOnlyList<Color> Party =
        [Tone.Yellow.Light, Tone.Green.Light, Tone.Blue.Light, Tone.Purple.Light, Tone.Pink.Light];
}
