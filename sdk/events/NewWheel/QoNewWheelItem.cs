namespace Quarlo.Sdk.Events;

/// <summary>One sector of the wheel, with its icon and rate.</summary>
public sealed class QoNewWheelItem(float angle, int index, QoNewWheelInfo data) : Graphic
{
    /// <summary>The sector's length, from the hub to the rim.</summary>
    public const float Radius = 274;

    private const float RoomyAngle = 60;
    private const float Seam = 0.3f;

    private static readonly string[] Icons = ["gem", "cash", "gems", "cash-pile"];
    private static readonly Color RewardColor = SDKTool.HexToColor("f79953FF");
    private static readonly Color EvenColor = SDKTool.HexToColor("F6C06BFF"), OddColor = SDKTool.HexToColor("FFF9C5FF");

    public int Index => index;
    public QoNewWheelInfo Data => data;

    /// <summary>The icon and the text. They lie in a layer of their own, so that no neighbour covers them.</summary>
    public Node Face { get; } = Layers(
        Text($"x{data.Percent()}%", Styles.Figure.On(Tone.Purple)).Scaled(Math.Min(angle / RoomyAngle, 1)).At(0, 228),
        Art(Icons.ElementAtOrDefault(data.type - 1) ?? Icons[0], 118 * Math.Min(angle / RoomyAngle, 1)).At(0, 156),
        Shape(Tone.Yellow.Disc).Sized(18).At(Radius * 0.95f * Sin(angle / 2), Radius * 0.95f * Sin(90 - angle / 2)))
        .Named($"Sector{data.id}").Rotated(index * angle);

    private Color OwnColor => index % 2 == 0 ? EvenColor : OddColor;

    public void ResetColor()
    {
        Node.StopTweens();
        Color = OwnColor;
    }

    /// <summary>Blinks once and stays lit until the next spin.</summary>
    public void AwardEffect()
    {
        Color = RewardColor;
        Node.Sequence().Pause(0.3f).Append(this.ColorTo(OwnColor, 0.7f)).Append(this.ColorTo(RewardColor, 0.3f));
    }

    protected override void OnCreate()
    {
        Node.Sized(2 * Radius).Rotated(index * angle);
        ResetColor();
    }

    // A flat wedge is far cheaper to turn in software than a picture is. Neighbours overlap a little, or a seam would show.
    protected override void Draw(Painter painter) =>
        painter.Canvas.DrawArc(new(-Radius, -Radius, Radius, Radius), -90 - angle / 2, angle + Seam, true, painter.Brush(Color));

    private static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));
}
