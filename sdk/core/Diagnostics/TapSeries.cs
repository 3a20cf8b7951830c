namespace Quarlo.Sdk;

/// <summary>Counts taps that follow each other quickly.</summary>
internal sealed class TapSeries(int length)
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromMilliseconds(250);

    private int click;
    private DateTime lastClickTime;

    /// <summary>Counts a tap; true when it completes the series.</summary>
    public bool Completes()
    {
        click = Clock.Now - lastClickTime > LongestGap ? 1 : click + 1;
        if (click < length)
        {
            lastClickTime = Clock.Now;
            return false;
        }
        click = 0;
        return true;
    }
}
