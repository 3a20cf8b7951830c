namespace Quarlo.Harness;

/// <summary>
/// Counts what the current thread allocates. A background collection, which any other test may set off at any moment,
/// retires the thread's allocation buffer and makes the count jump by the buffer's unused rest without a single object
/// being made; a measurement across such a pause is worth nothing, so it gives null.
/// </summary>
public static class Allocations
{
    public static long? During(Action work)
    {
        var paused = GC.GetTotalPauseDuration();
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return GC.GetTotalPauseDuration() == paused ? allocated : null;
    }
}
