namespace Quarlo.Harness;

/// <summary>
/// The device's clocks over the true time: its time of day may be set wrong by a fixed amount, and its steady clock, like a
/// monotonic one, stands still while the computer sleeps.
/// </summary>
internal sealed class DeviceClock(TimeProvider truth, TimeSpan skew) : TimeProvider
{
    private long slept;

    public override TimeZoneInfo LocalTimeZone => truth.LocalTimeZone;

    public override long TimestampFrequency => truth.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => truth.GetUtcNow() + skew;

    public override long GetTimestamp() => truth.GetTimestamp() - slept;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        truth.CreateTimer(callback, state, dueTime, period);

    /// <summary>Holds the steady clock back by as much as the true time is about to move on.</summary>
    public void Sleep(TimeSpan span) => slept += (long)(span.TotalSeconds * TimestampFrequency);
}
