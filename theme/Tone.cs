namespace Quarlo.Theme;

/// <summary>
/// A glossy colour in three shades, with the shapes made of it. Green confirms, blue goes somewhere, purple is secondary,
/// red closes and yellow marks what is chosen.
/// </summary>
public sealed class Tone
{
    public static readonly Tone Yellow = new(0xFFE066, 0xFFB020, 0xC77700);
    public static readonly Tone Green = new(0x8BF08A, 0x2FBF5B, 0x178A3E);
    public static readonly Tone Blue = new(0x7CD4FF, 0x2E8FFF, 0x1759C4);
    public static readonly Tone Purple = new(0xD9A0FF, 0x9B4DF0, 0x6526B8);
    public static readonly Tone Red = new(0xFF9A9A, 0xF5405A, 0xB81D3C);
    public static readonly Tone Pink = new(0xFF7AA8, 0xF0397A, 0xB81D5B);
    public static readonly Tone Cream = new(0xFFFDF6, 0xFFF0D4, 0xD9A05B);

    private Tone(uint light, uint main, uint lip)
    {
        (Light, Main, Lip) = (Color.Rgb(light), Color.Rgb(main), Color.Rgb(lip));
        Slab = Shapes.Glossy(this, roundness: 0.34f);
        Disc = Shapes.Glossy(this, roundness: 0.5f);
        Plate = Shapes.Lipped(this, radius: 28, lip: 8);
        Pill = Shapes.Lipped(this, radius: 100, lip: 0);
    }

    public Color Light { get; }
    public Color Main { get; }
    public Color Lip { get; }

    /// <summary>The face of a button.</summary>
    public Sprite Slab { get; }

    /// <summary>The face of a round button.</summary>
    public Sprite Disc { get; }

    /// <summary>A larger, matt surface.</summary>
    public Sprite Plate { get; }

    /// <summary>A flat strip with round ends.</summary>
    public Sprite Pill { get; }
}
