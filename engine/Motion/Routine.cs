namespace Quarlo.Engine;

/// <summary>Something that goes on over frames: a tween, a delayed call or a step-wise task. It ends with its node.</summary>
public abstract class Routine
{
    private bool ended;

    private protected Routine(Node owner)
    {
        Owner = owner;
        Run.Current.Scheduler.Add(this);
    }

    public Node Owner { get; }
    public bool IsRunning => !ended && !Owner.IsDestroyed;

    /// <summary>Set when a sequence has taken over the stepping.</summary>
    internal bool IsAdopted { get; set; }

    /// <summary>Ends it where it is; nothing that waits for its end is called.</summary>
    public void Stop() => ended = true;

    internal abstract void Step(float seconds);
}
