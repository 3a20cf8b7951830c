namespace Quarlo.Theme;

/// <summary>The small motions that recur on many screens.</summary>
public static class Effects
{
    /// <summary>Breathes for ever, to draw the eye.</summary>
    public static Node Pulsing(this Node node, float scale = 1.06f, float seconds = 0.7f) =>
        node.ScaleTo(scale, seconds).Ease(Ease.InOutSine).Yoyo().Owner;

    /// <summary>Floats up and down for ever.</summary>
    public static Node Bobbing(this Node node, float height = 10, float seconds = 1.1f) =>
        node.MoveBy(new Vector2(0, height), seconds).Ease(Ease.InOutSine).Yoyo().Owner;

    /// <summary>Turns clockwise for ever.</summary>
    public static Node Spinning(this Node node, float secondsPerTurn) =>
        node.Tween(secondsPerTurn, t => node.Rotation = -360 * t).Ease(Ease.Linear).Loop().Owner;

    /// <summary>Swells, shrinks and bulges, like a box about to burst. Whatever is appended follows after 0.8 seconds.</summary>
    public static Sequence Squeeze(this Node node) =>
        node.Sequence().Append(node.ScaleTo(1.05f, 0.2f)).Append(node.ScaleTo(0.7f, 0.3f)).Append(node.ScaleTo(1.2f, 0.3f));

    /// <summary>Swells and settles once, to show that something has changed.</summary>
    public static Tween Punch(this Node node, float scale = 1.2f) =>
        node.Tween(0.3f, t => node.Scale = new Vector2(1 + (scale - 1) * MathF.Sin(t * MathF.PI)));
}
