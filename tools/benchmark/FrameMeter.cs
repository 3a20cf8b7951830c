using System.Diagnostics;

namespace Quarlo.Benchmark;

/// <summary>
/// Draws a play's frames in software and times each from the end of the one before: input, step and drawing. The time that
/// the service takes is left out, since in the game it works on threads of its own.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    public static readonly Viewport Viewport = new(540, 960);

    // The game compiles its code once for the process, as it starts.
    private static readonly Task WarmedUp = Quarlo.Desktop.App.WarmUp();

    private readonly FrameBuffer buffer = new((int)Viewport.Width, (int)Viewport.Height);
    private readonly Play play;
    private Run run;
    private long began;
    private TimeSpan served;

    public FrameMeter(Play play)
    {
        (this.play, run, served) = (play, play.Run, play.Network.TimeInServers);
        play.Stepped += Finish;
        ReadAhead();
    }

    /// <summary>Whether the frame just stepped is the first of a run: the app's start, not the opening of a page.</summary>
    public bool IsLaunch { get; private set; }

    /// <summary>Asked after each step whether to draw and time that frame.</summary>
    public Func<bool> Draws { get; set; } = () => true;

    /// <summary>The milliseconds of each drawn frame.</summary>
    public List<double> Frames { get; } = new(8192);

    public static double Percentile(List<double> frames, double share) =>
        frames.Order().ElementAt((int)((frames.Count - 1) * share));

    /// <summary>The frames of an activity, apart from all before it.</summary>
    public List<double> During(Action activity)
    {
        Frames.Clear();
        began = Stopwatch.GetTimestamp();
        activity();
        return [.. Frames];
    }

    public void Draw() => play.Run.Renderer.Draw(buffer);

    public void Dispose()
    {
        play.Stepped -= Finish;
        buffer.Dispose();
    }

    private void Finish()
    {
        IsLaunch = play.Run != run;
        if (Draws())
        {
            Draw();
            Frames.Add((Stopwatch.GetElapsedTime(began) - (play.Network.TimeInServers - served)).TotalMilliseconds);
        }
        if (IsLaunch)
        {
            // A restart is a new start of the game, which reads its drawings again.
            run = play.Run;
            ReadAhead();
        }
        (began, served) = (Stopwatch.GetTimestamp(), play.Network.TimeInServers);
    }

    // The game does this behind its loading bar.
    private void ReadAhead()
    {
        run.Assets.ReadDrawingsAhead().Wait();
        WarmedUp.Wait();
        began = Stopwatch.GetTimestamp();
    }
}
