namespace Quarlo.Engine;

/// <summary>
/// A named keyframe animation. Each channel drives one property of the node at a path under the rig ("" is the rig's own
/// node), relative to that node's rest pose.
/// </summary>
public sealed class Clip(string name, float duration)
{
    public string Name => name;
    public float Duration => duration;

    internal List<Channel> Channels { get; } = [];

    public Clip Move(string path, params (float Time, float X, float Y)[] keys) =>
        Add(path, keys, static (node, rest, value) => node.Position = rest.Position + value);

    public Clip Stretch(string path, params (float Time, float X, float Y)[] keys) =>
        Add(path, keys, static (node, rest, value) => node.Scale = rest.Scale * value);

    public Clip Scale(string path, params (float Time, float Scale)[] keys) => Stretch(path, Pairs(keys));

    public Clip Rotate(string path, params (float Time, float Degrees)[] keys) =>
        Add(path, Pairs(keys), static (node, rest, value) => node.Rotation = rest.Rotation + value.X);

    /// <summary>Opacity is absolute, so that a part can rest unseen and be faded in.</summary>
    public Clip Fade(string path, params (float Time, float Alpha)[] keys) =>
        Add(path, Pairs(keys), static (node, _, value) => node.Alpha = value.X);

    /// <summary>Changes how the channel added last goes from key to key; by default it eases in and out.</summary>
    public Clip Ease(Easing easing)
    {
        Channels[^1] = Channels[^1] with { Easing = easing };
        return this;
    }

    private static (float, float, float)[] Pairs((float Time, float Value)[] keys) =>
        [.. keys.Select(key => (key.Time, key.Value, key.Value))];

    private Clip Add(string path, (float Time, float X, float Y)[] keys, Action<Node, Pose, Vector2> apply)
    {
        Channels.Add(new Channel(path, keys, apply, Engine.Ease.InOutSine));
        return this;
    }

    internal readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, float Alpha);

    internal sealed record Channel(
        string Path, (float Time, float X, float Y)[] Keys, Action<Node, Pose, Vector2> Apply, Easing Easing)
    {
        public Vector2 At(float time)
        {
            var next = 0;
            while (next < Keys.Length - 1 && Keys[next].Time < time)
                next++;
            var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[next]);
            var t = to.Time > from.Time ? Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1) : 1;
            return Vector2.Lerp(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), Easing(t));
        }
    }
}
