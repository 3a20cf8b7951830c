namespace Quarlo.Engine;

/// <summary>A value on its way. It reads its starting value when it begins, after any delay, and eases out by default.</summary>
public sealed class Tween : Routine
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? then;
    private Easing easing = Engine.Ease.OutQuad;
    private float delay;
    private double elapsed;
    private int loops = 1;
    private bool yoyo;

    internal Tween(Node owner, float duration, Func<Action<float>> begin) : base(owner)
    {
        this.duration = Math.Max(duration, 0);
        this.begin = begin;
    }

    internal bool IsComplete { get; private set; }

    public Tween Ease(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays several times from the start; without a count, for ever.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays there and back; each way counts as one time.</summary>
    public Tween Yoyo(int times = int.MaxValue)
    {
        yoyo = true;
        return Loop(times);
    }

    /// <summary>Runs an action when the tween has played to its end.</summary>
    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    internal void Rewind() => (elapsed, apply, IsComplete) = (0, null, false);

    internal override void Step(float seconds)
    {
        elapsed += seconds;
        if (elapsed < delay || IsComplete)
            return;
        apply ??= begin();
        var played = duration > 0 ? (elapsed - delay + 1e-5) / duration : loops;
        IsComplete = played >= loops;
        var round = IsComplete ? loops - 1 : (int)played;
        var t = IsComplete ? 1 : (float)(played - round);
        apply(easing(yoyo && round % 2 == 1 ? 1 - t : t));
        if (!IsComplete)
            return;
        if (!IsAdopted)
            Stop();
        then?.Invoke();
    }
}
