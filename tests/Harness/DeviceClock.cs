namespace Quarlo.Harness;

/// <summary>
/// The device's clocks over the true time: its time of day may be set wrong, and set anew while the app runs, and its steady
/// clock, like a monotonic one, stands still while the computer sleeps.
/// </summary>
internal sealed class DeviceClock(TimeProvider truth, TimeSpan setWrongBy) : TimeProvider
{
    private long slept;
    private TimeSpan skew = setWrongBy;

    public override TimeZoneInfo LocalTimeZone => truth.LocalTimeZone;

    public override long TimestampFrequency => truth.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => truth.GetUtcNow() + skew;

    public override long GetTimestamp() => truth.GetTimestamp() - slept;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        truth.CreateTimer(callback, state, dueTime, period);

    /// <summary>Sets the time of day on, or back, by so much; the steady clock does not notice.</summary>
    public void Move(TimeSpan by) => skew += by;

    /// <summary>Holds the steady clock back by as much as the true time is about to move on.</summary>
    public void Sleep(TimeSpan span) => slept += (long)(span.TotalSeconds * TimestampFrequency);
}
