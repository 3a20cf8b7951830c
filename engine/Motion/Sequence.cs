/*
 * Plays groups of tweens in order, each group waiting for all its members. Append opens a group
 * and Join adds to the last one; the scheduler steps the sequence, which steps its tweens itself.
 */
namespace Quarlo.Engine;

/// <summary>Tweens, pauses and calls, one after the other.</summary>
public sealed class Sequence : Routine
{
    private readonly List<List<Tween>> steps = [];
    private int index;
    private int loops = 1;

    internal Sequence(Node owner) : base(owner)
    {
    }

    public Sequence Append(Tween tween)
    {
        steps.Add([]);
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        // Makes the scheduler skip and drop the tween, which would otherwise advance twice per
        // frame.
        tween.IsAdopted = true;
        // Needs an earlier Append, as an empty list has no last group.
        steps[^1].Add(tween);
        return this;
    }

    public Sequence Pause(float seconds) => Append(Owner.Tween(seconds, static _ => { }));

    public Sequence Call(Action action) => Append(Owner.Tween(0, _ => action()));

    /// <summary>Plays several times; without a count, for ever.</summary>
    public Sequence Loop(int times = int.MaxValue)
    {
        loops = times;
        return this;
    }

    internal override void Step(float seconds)
    {
        // A finished group starts the next in the same frame, but with 0 seconds, so time is not
        // spent twice.
        for (; index < steps.Count && IsRunning; index++, seconds = 0)
        {
            var complete = true;
            foreach (var tween in steps[index])
            {
                if (tween.IsRunning)
                    tween.Step(seconds);
                // A stopped tween counts as done, or the sequence would wait for ever.
                complete &= tween.IsComplete || !tween.IsRunning;
            }
            if (!complete)
                return;
        }
        if (--loops <= 0)
            Stop();
        index = 0;
        foreach (var step in steps)
            step.ForEach(static tween => tween.Rewind());
    }
}
