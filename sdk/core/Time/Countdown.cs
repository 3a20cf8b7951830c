namespace Quarlo.Sdk;

/// <summary>Shows the time that is left on the first label of its node, and stops at zero.</summary>
/// <param name="format">Turns whole seconds into text; by default "HH:mm:ss".</param>
public sealed class Countdown(Func<TimeSpan, string>? format = null) : Component
{
    private Label? label;
    private Action? onEnd;
    private double? end;
    private long shown;

    public TimeSpan Left => TimeSpan.FromSeconds(Math.Max((end ?? 0) - Clock.RealTime, 0));

    /// <summary>Hours, minutes and seconds, two digits each; days count as hours.</summary>
    public static string Digits(TimeSpan left) => $"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>Starts over; <paramref name="ended"/> runs once, in the frame in which zero is reached.</summary>
    public void Begin(TimeSpan left, Action? ended = null)
    {
        (end, onEnd, shown) = (Clock.RealTime + left.TotalSeconds, ended, -1);
        Refresh();
    }

    /// <summary>Counts down from a server's figure, however odd it is.</summary>
    public void Begin(double seconds, Action? ended = null) =>
        Begin(TimeSpan.FromSeconds(double.IsNaN(seconds) ? 0 : Math.Clamp(seconds, 0, int.MaxValue)), ended);

    protected override void OnFrame(float seconds)
    {
        if (end is null)
            return;
        Refresh();
        if (Left > TimeSpan.Zero)
            return;
        end = null;
        onEnd?.Invoke();
    }

    private void Refresh()
    {
        var seconds = (long)Left.TotalSeconds;
        label ??= Node.GetInChildren<Label>().First();
        if (seconds != shown)
            label.Text = (format ?? Digits)(TimeSpan.FromSeconds(shown = seconds));
    }
}
