/*
 * Measures flowed lines and paints them glyph by glyph. Lines, words and offsets are all in
 * unscaled units; Extent applies the scale for callers, and Paint applies it once to the canvas.
 * NativeSize adds Bleed on every side, and Paint moves in by the same amount.
 */
namespace Quarlo.Engine;

/// <summary>Lines of text at their final scale, as a picture with room around it for outlines and tall accents.</summary>
internal sealed class TextSprite(List<ShapedText.Line> lines, float scale, TextStyle style, float alignment) : Sprite
{
    public const float LineHeight = 1.28f;

    public float Scale => scale;

    public List<ShapedText.Line> Lines => lines;

    /// <summary>The size of the lines themselves.</summary>
    public Vector2 Extent { get; } = Measure(lines) * scale;

    public override Vector2 NativeSize => Extent + new Vector2(2 * Bleed);

    /// <summary>
    /// At size 50, scale 0.8 and outline 0.11 this is 50 * 0.8 * 0.31 = 12.4 on each side.
    /// </summary>
    private float Bleed => style.Size * scale * (0.2f + style.Outline);

    public static Vector2 Measure(List<ShapedText.Line> lines)
    {
        var (width, sizes) = (0f, 0f);
        foreach (var line in lines)
            (width, sizes) = (Math.Max(width, line.Width), sizes + line.Size);
        // Lines of sizes 20 and 30 are 50 * 1.28 = 64 high together.
        return new Vector2(width, sizes * LineHeight);
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The move comes before the scaling because Bleed already includes the scale.
        canvas.Translate(Bleed, Bleed);
        canvas.Scale(scale);
        // A stroke lies half inside the letter's edge, where the fill covers it, so it is twice as
        // wide as the visible outline.
        using var paint =
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = style.Size * style.Outline * 2 };
        using var font = new SKFont { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var builder = new SKTextBlobBuilder();
        // All outlines are painted before any fill, so none covers a neighbouring letter.
        if (style.Outline > 0)
            PaintLines(canvas, builder, font, paint, outline: true);
        PaintLines(canvas, builder, font, paint, outline: false);
    }

    private void PaintLines(SKCanvas canvas, SKTextBlobBuilder builder, SKFont font, SKPaint paint, bool outline)
    {
        paint.IsStroke = outline;
        var top = 0f;
        foreach (var line in lines)
        {
            // For a line of size 100, which is 128 high, the baseline lies 64 + 35 = 99 below its
            // top.
            var baseline = top + line.Size * (LineHeight / 2 + 0.35f);
            // Alignment shares out the free room: 0 is left, 1 is right, and 0.5 puts a line of 60
            // in a width of 100 at 20.
            var x = (Extent.X / scale - line.Width) * alignment;
            foreach (var word in line.Words)
            {
                foreach (var (run, offset, size, color) in word.Pieces)
                {
                    (font.Typeface, font.Size, font.Embolden) = (run.Face, size, run.IsSlender);
                    // The run's memory belongs to the builder and must be filled before Build,
                    // which also empties the builder for the next run.
                    var placed = builder.AllocateRawPositionedRun(font, run.Glyphs.Length);
                    run.Glyphs.CopyTo(placed.Glyphs);
                    for (var i = 0; i < run.Positions.Length; i++)
                        placed.Positions[i] = new SKPoint(run.Positions[i].X * size, run.Positions[i].Y * size);
                    using var blob = builder.Build();
                    // The style's alpha is left out here because Label applies it when it draws
                    // the finished sprite.
                    paint.Color = outline ? style.OutlineColor : color ?? style.Color.WithAlpha(1);
                    if (blob is not null)
                        canvas.DrawText(blob, x + offset, baseline, paint);
                }
                x += word.Advance;
            }
            top += line.Size * LineHeight;
        }
    }
}
