namespace Quarlo.Sdk;

/// <summary>Counts taps that follow each other quickly.</summary>
internal sealed class TapSeries(int length)
{
    private const double LongestGap = 0.25;

    private int click;
    private double lastClickTime = double.NegativeInfinity;

    /// <summary>Counts a tap; true when it completes the series.</summary>
    public bool Completes()
    {
        click = Clock.RealTime - lastClickTime > LongestGap ? 1 : click + 1;
        if (click < length)
        {
            lastClickTime = Clock.RealTime;
            return false;
        }
        click = 0;
        return true;
    }
}
