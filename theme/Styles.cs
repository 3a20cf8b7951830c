namespace Quarlo.Theme;

/// <summary>The type sizes. They are set in ink, for light grounds, unless they say otherwise.</summary>
public static class Styles
{
    public static readonly TextStyle Caption = new(22, Palette.Muted);
    public static readonly TextStyle Small = new(25, Palette.Ink);
    public static readonly TextStyle Body = new(29, Palette.Ink);
    public static readonly TextStyle Heading = new(36, Palette.Ink);
    public static readonly TextStyle Figure = new(48, Palette.Ink);

    /// <summary>White with an outline, for any ground.</summary>
    public static readonly TextStyle Title = new TextStyle(48, Palette.Snow).Outlined(Tone.Purple.Lip);

    /// <inheritdoc cref="Title"/>
    public static readonly TextStyle Hero = Title with { Size = 76 };

    /// <summary>The same size for a dark ground.</summary>
    public static TextStyle OnDark(this TextStyle style) => style.In(style.Color == Palette.Muted ? Palette.Lilac : Palette.Snow);

    /// <summary>White, outlined in a tone's darkest shade, for text that stands on that tone.</summary>
    public static TextStyle On(this TextStyle style, Tone tone) =>
        tone == Tone.Cream ? style with { Color = Palette.Ink, Outline = 0 } : style.In(Palette.Snow).Outlined(tone.Lip);
}
