/*
 * Paints a rounded rectangle centred on the node's origin, with the corner radius limited at each
 * draw.
 */
namespace Quarlo.Engine;

/// <summary>Fills its node with one colour.</summary>
public sealed class Solid : Graphic
{
    public float Radius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var rect = SKRect.Create(-painter.Size.X / 2, -painter.Size.Y / 2, painter.Size.X, painter.Size.Y);
        // A 100 by 40 box with Radius 50 gets 20, half its shorter side.
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Brush(Color, smooth: radius > 0));
    }
}
