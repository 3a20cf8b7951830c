using System.Collections.Concurrent;
using SkiaSharp;

namespace Quarlo.Harness;

/// <summary>What a run saw, which a failing test keeps: a journal of what happened, and the screen at the moment of failure.</summary>
public partial class Headless
{
    private const int JournalLength = 4000;

    // The runs that are going on this thread, which a failure there photographs.
    [ThreadStatic]
    private static List<Headless>? going;

    private readonly ConcurrentQueue<string> journal = new();
    private SKBitmap? sight;
    private bool goes;

    /// <summary>Hears of every run as it is made, so that a test can keep what its runs saw should it fail.</summary>
    public static event Action<Headless>? Made;

    /// <summary>
    /// Photographs the screen of every run going on this thread. A test calls this the moment it fails, before the runs end as
    /// the failure leaves their scope.
    /// </summary>
    public static void PhotographGoing()
    {
        foreach (var run in going?.ToArray() ?? [])
            run.Photograph();
    }

    /// <summary>Writes the journal and the last picture taken, or one taken now if the run goes on, and gives their paths.</summary>
    public IEnumerable<string> Keep(string folder, string prefix = "")
    {
        var log = Path.Combine(folder, $"{prefix}log.txt");
        File.WriteAllLines(log, journal);
        return [log, Evidence.KeepPicture(folder, $"{prefix}screen", TakeSight)];
    }

    /// <summary>Drops the last picture taken, once the test has passed or kept it.</summary>
    public void Unsee()
    {
        sight?.Dispose();
        sight = null;
    }

    /// <summary>Notes what happened, with the time on the clock that the service keeps.</summary>
    protected void Note(string what)
    {
        journal.Enqueue($"{Time.GetUtcNow():MM-dd HH:mm:ss.fff} {what}");
        while (journal.Count > JournalLength)
            journal.TryDequeue(out _);
    }

    private void Photograph()
    {
        try
        {
            using var buffer = new FrameBuffer(540, 960);
            Run.Renderer.Draw(buffer);
            Unsee();
            sight = buffer.Bitmap.Copy();
        }
        catch (Exception error)
        {
            // A failure is on its way already; this one only says why its picture is missing.
            Note($"no picture: {error.GetType().Name}: {error.Message}");
        }
    }

    private SKBitmap TakeSight()
    {
        if (sight is null && goes)
            Photograph();
        return sight?.Copy() ?? throw new InvalidOperationException("the run had ended before the test failed");
    }

    private void Going(bool goes)
    {
        this.goes = goes;
        going ??= [];
        if (goes)
            going.Add(this);
        else
            going.Remove(this);
    }
}
