namespace Quarlo.Engine;

/// <summary>A run's time: the device's clock and the game time that frames add up.</summary>
public sealed class FrameClock(TimeProvider source)
{
    // A stall must not make everything on the screen jump.
    private const float LongestFrame = 0.1f;

    private readonly long start = source.GetTimestamp();
    private double lastTick;

    public TimeProvider Source => source;
    public float Delta { get; private set; }
    public double Time { get; private set; }
    public double RealTime => source.GetElapsedTime(start).TotalSeconds;

    internal void Tick()
    {
        var now = RealTime;
        Delta = (float)Math.Min(now - lastTick, LongestFrame);
        Time += Delta;
        lastTick = now;
    }
}
