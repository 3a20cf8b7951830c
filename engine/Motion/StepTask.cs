namespace Quarlo.Engine;

/// <summary>What a step-wise task waits for before it goes on.</summary>
public readonly record struct Wait(float Delay, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>Runs an iterator from one wait to the next.</summary>
internal sealed class StepTask(Node owner, IEnumerator<Wait> steps) : Routine(owner)
{
    private Wait wait;
    private float waited;

    internal override void Step(float seconds)
    {
        waited += seconds;
        if (waited < wait.Delay - 1e-5f || wait.Condition?.Invoke() == false)
            return;
        if (steps.MoveNext())
            (wait, waited) = (steps.Current, 0);
        else
            Stop();
    }
}
