namespace Quarlo.Engine;

/// <summary>How text is set.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float Outline { get; init; }

    /// <summary>A font family to try before the usual ones.</summary>
    public string? Family { get; init; }

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Outlined(Color color, float share = 0.11f) => this with { OutlineColor = color, Outline = share };
}
