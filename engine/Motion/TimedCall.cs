namespace Quarlo.Engine;

/// <summary>Calls an action after a delay, and again at an interval if it has one.</summary>
internal sealed class TimedCall(Node owner, float delay, float? interval, Action action) : Routine(owner)
{
    private double remaining = delay;

    internal override void Step(float seconds)
    {
        if ((remaining -= seconds) > 1e-5)
            return;
        if (interval is { } again)
            remaining = Math.Max(remaining + again, 0);
        else
            Stop();
        action();
    }
}
