namespace Quarlo.Theme;

/// <summary>One sector of a prize wheel. The first lies under the pointer, and the others follow counter-clockwise.</summary>
public abstract class WheelSector : Graphic
{
    private const float Radius = 274;
    private const float Seam = 0.3f;

    /// <summary>In a narrower sector the icon and the text shrink.</summary>
    private const float RoomyAngle = 60;

    private float angle;
    private Color ground;

    public int index { get; private set; }

    /// <summary>The text, the icon and the peg. They lie in a layer of their own, so that no neighbour covers them.</summary>
    public Node Face { get; } = new();

    /// <summary>The stud on the sector's clockwise edge, which strikes the pointer.</summary>
    public Node Peg { get; } = Widgets.Shape(Tone.Yellow.Disc).Sized(18);

    public void ResetColor()
    {
        Node.StopTweens();
        Color = ground;
    }

    protected void Layout(float angle, int index, Color ground, Node text, Node icon)
    {
        (this.angle, this.index, this.ground) = (angle, index, ground);
        var scale = Math.Min(angle / RoomyAngle, 1);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle / 2));
        Node.Sized(2 * Radius).Rotated(index * angle);
        Face.Rotated(index * angle).With(
            text.Scaled(scale).At(0, 228),
            icon.Sized(118 * scale).At(0, 156),
            Peg.At(0.95f * Radius * sin, 0.95f * Radius * cos));
        ResetColor();
    }

    /// <summary>Lights the sector up, and lets it fade back to its own colour.</summary>
    protected Sequence Flash(Color light)
    {
        Color = light;
        return Node.Sequence().Pause(0.3f).Append(this.ColorTo(ground, 0.7f));
    }

    // A flat wedge is far cheaper to turn in software than a picture is. Neighbours overlap a little, or a seam would show.
    protected override void Draw(Painter painter) =>
        painter.Canvas.DrawArc(new(-Radius, -Radius, Radius, Radius), -90 - angle / 2, angle + Seam, true, painter.Brush(Color));
}
