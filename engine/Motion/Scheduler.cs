/*
 * Holds the routines that constructors register and steps them once per call, leaving out those a
 * sequence has adopted.
 */
namespace Quarlo.Engine;

/// <summary>Steps a run's routines in the order in which they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Stop<T>(Node owner) where T : Routine
    {
        // Only marks them, leaving removal to Step, so a routine may call this while being
        // stepped.
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine is T)
                routine.Stop();
        }
    }

    public void Step(float seconds)
    {
        // The count is taken first, so routines begun during this pass wait for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            try
            {
                if (routine is { IsRunning: true, IsAdopted: false })
                    routine.Step(seconds);
            }
            catch (Exception error)
            {
                Run.Current.Log.Write(error);
                // A timed call is not stopped here for throwing; other routines are.
                if (routine is not TimedCall)
                    routine.Stop();
            }
        }
        routines.RemoveAll(static routine => !routine.IsRunning || routine.IsAdopted);
    }
}
