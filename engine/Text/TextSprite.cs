namespace Quarlo.Engine;

/// <summary>Lines of text at their final scale, as a picture with room around it for outlines and tall accents.</summary>
internal sealed class TextSprite(List<ShapedText.Line> lines, float scale, TextStyle style, float alignment) : Sprite
{
    public const float LineHeight = 1.28f;

    /// <summary>The size of the lines themselves.</summary>
    public Vector2 Extent { get; } = Measure(lines) * scale;

    public override Vector2 NativeSize => Extent + new Vector2(2 * Bleed);

    private float Bleed => style.Size * scale * (0.2f + style.Outline);

    public static Vector2 Measure(List<ShapedText.Line> lines) =>
        new(lines.Max(line => line.Width), lines.Sum(line => line.Size) * LineHeight);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Translate(Bleed, Bleed);
        canvas.Scale(scale);
        using var paint =
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = style.Size * style.Outline * 2 };
        using var font = new SKFont { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        if (style.Outline > 0)
            PaintLines(canvas, font, paint, outline: true);
        PaintLines(canvas, font, paint, outline: false);
    }

    private void PaintLines(SKCanvas canvas, SKFont font, SKPaint paint, bool outline)
    {
        using var builder = new SKTextBlobBuilder();
        paint.IsStroke = outline;
        var top = 0f;
        foreach (var line in lines)
        {
            var baseline = top + line.Size * (LineHeight / 2 + 0.35f);
            var x = (Extent.X / scale - line.Width) * alignment;
            foreach (var word in line.Words)
            {
                foreach (var (run, offset, size, color) in word.Pieces)
                {
                    (font.Typeface, font.Size, font.Embolden) = (run.Face, size, run.IsSlender);
                    builder.AddPositionedRun(
                        run.Glyphs, font, [.. run.Positions.Select(at => new SKPoint(at.X * size, at.Y * size))]);
                    using var blob = builder.Build();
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
