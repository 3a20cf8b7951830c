using SkiaSharp;

namespace Quarlo.Game;

/// <summary>Dims the whole canvas but for one soft-edged hole.</summary>
internal sealed class GuideVeil : Graphic
{
    private const float Softness = 7;

    private readonly SKPaint cutter = new()
    {
        BlendMode = SKBlendMode.DstOut,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness),
    };

    /// <summary>Sets off a target that is dark itself.</summary>
    private readonly SKPaint rim = new()
    {
        Color = Palette.Gold.Faded(0.85f),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = 4,
    };

    public Box Hole { get; set; }

    /// <summary>The radius of the hole's corners.</summary>
    public float Radius { get; set; }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var brush = painter.Brush(Color, smooth: false);
        var hole = new SKRect(Hole.Min.X, -Hole.Max.Y, Hole.Max.X, -Hole.Min.Y);
        var patch = SKRect.Inflate(hole, 3 * Softness, 3 * Softness);

        // Only the patch around the hole needs a layer of its own; the rest is one flat fill.
        canvas.Save();
        canvas.ClipRect(patch, SKClipOperation.Difference);
        canvas.DrawPaint(brush);
        canvas.Restore();

        canvas.Save();
        canvas.ClipRect(patch);
        canvas.SaveLayer();
        canvas.DrawPaint(brush);
        canvas.DrawRoundRect(hole, Radius, Radius, cutter);
        canvas.Restore();
        canvas.Restore();
        canvas.DrawRoundRect(hole, Radius, Radius, rim);
    }

    protected override void OnDestroy()
    {
        cutter.Dispose();
        rim.Dispose();
    }
}
