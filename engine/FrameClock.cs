namespace Quarlo.Engine;

/// <summary>A run's time: the device's clock and the game time that frames add up.</summary>
public sealed class FrameClock(TimeProvider source)
{
    // A stall must not make everything on the screen jump.
    private const float LongestFrame = 0.1f;

    // A jump of the device's clock this large against the steady one is a sleep, or a clock set anew, and no drift.
    private const double JumpSeconds = 5;

    private readonly long start = source.GetTimestamp();
    private double lastTick;
    private double deviceAhead = source.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    public TimeProvider Source => source;
    public float Delta { get; private set; }
    public double Time { get; private set; }
    public double RealTime => source.GetElapsedTime(start).TotalSeconds;

    /// <summary>
    /// The seconds by which the device's clock has jumped ahead of the steady one since the run began, seen from one frame to
    /// the next. The steady clock stands still while the computer sleeps, so these are the sleeps, and the clock set on; a
    /// clock set back takes nothing away, and slow drift adds nothing.
    /// </summary>
    public double JumpedAhead { get; private set; }

    internal void Tick()
    {
        var now = RealTime;
        Delta = (float)Math.Min(now - lastTick, LongestFrame);
        Time += Delta;
        lastTick = now;

        // How far the device's clock is ahead of the steady one, whose start is its zero.
        var ahead = source.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0 - now;
        if (ahead - deviceAhead > JumpSeconds)
            JumpedAhead += ahead - deviceAhead;
        deviceAhead = ahead;
    }
}
