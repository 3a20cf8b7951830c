namespace Quarlo.Engine;

/// <summary>Starts routines on a node. They go on while it is inactive and end when it is destroyed.</summary>
public static class Motions
{
    public static Routine After(this Node node, float seconds, Action action) => new TimedCall(node, seconds, null, action);

    /// <summary>Calls an action at an interval, first after <paramref name="delay"/> or else one interval.</summary>
    public static Routine Every(this Node node, float seconds, Action action, float? delay = null) =>
        new TimedCall(node, delay ?? seconds, seconds, action);

    /// <summary>Starts a step-wise task, which runs at once up to its first wait.</summary>
    public static Routine StartTask(this Node node, IEnumerable<Wait> steps)
    {
        var task = new StepTask(node, steps.GetEnumerator());
        if (task.IsRunning)
            task.Step(0);
        return task;
    }

    public static Sequence Sequence(this Node node) => new(node);

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress from 0 to 1.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float> apply) => new(node, seconds, () => apply);

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Count(this Node node, double from, double to, float seconds, Action<double> show) =>
        node.Tween(seconds, t => show(t >= 1 ? to : double.Lerp(from, to, t)));

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        From(node, seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, position, t));

    public static Tween MoveBy(this Node node, Vector2 offset, float seconds) =>
        From(node, seconds, () => node.Position, (from, t) => node.Position = from + offset * t);

    /// <summary>Moves at an even pace along a Catmull-Rom curve through the points.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> points, float seconds)
    {
        var path = new SplinePath(points);
        return node.Tween(seconds, t => node.Position = path.At(t));
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        From(node, seconds, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, scale, t));

    /// <summary>Turns to an angle, over as many whole turns as lie between.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        From(node, seconds, () => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t));

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        From(node, seconds, () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        From(graphic.Node, seconds, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, color, t));

    /// <summary>Stops the node's tweens and sequences where they are.</summary>
    public static void StopTweens(this Node node)
    {
        Run.Current.Scheduler.Stop<Tween>(node);
        Run.Current.Scheduler.Stop<Sequence>(node);
    }

    /// <summary>Stops the node's tweens, delayed calls and tasks.</summary>
    public static void StopAll(this Node node) => Run.Current.Scheduler.Stop<Routine>(node);

    private static Tween From<T>(Node node, float seconds, Func<T> read, Action<T, float> apply) => new(node, seconds, () =>
    {
        var from = read();
        return t => apply(from, t);
    });
}
