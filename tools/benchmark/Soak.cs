using System.Runtime;
using Quarlo.Game;
using Quarlo.Levels;

namespace Quarlo.Benchmark;

/// <summary>
/// Play with the shipped pacing: moves, levels, videos, rewards, home and the mall. A new player's first hour comes
/// first: it reaches some features only after its tenth minute, and the serializers' and reflection's data for their
/// records, made once for the process, would otherwise count as growth. Then the app starts again over the same data and
/// one session of three hours is measured, a returning player's, which meets its features from the start. Two readings
/// of the heap swing with whatever happens to be live at either moment, so the growth that a small leak shows is the
/// slope of the readings taken every five minutes from the thirtieth on.
/// </summary>
internal static class Soak
{
    public const int ReadFrom = 30;
    public const int ReadEvery = 5;
    public const int SessionMinutes = 180;

    // The order of the runtime's generations: 0, 1, 2, large objects, pinned objects.
    private const int LargeObjects = 3;

    /// <returns>
    /// The live heap in bytes after ten minutes and after sixty of the first hour, and the readings of the session by the
    /// minute: at its tenth and sixtieth, and every five minutes from the thirtieth.
    /// </returns>
    public static ((long Early, long Late) WarmUp, List<(double Minute, long Bytes)> Session) Measure()
    {
        using var play = new Play(new Setup { SelfOpeningPages = true });
        var warmUp = Readings(play, [10, 60]);
        play.Restart();
        var session = Readings(play, [10, .. Enumerable.Range(0, (SessionMinutes - ReadFrom) / ReadEvery + 1)
            .Select(i => ReadFrom + i * ReadEvery)]);
        return ((warmUp[0].Bytes, warmUp[1].Bytes), session);
    }

    private static List<(double Minute, long Bytes)> Readings(Play play, int[] minutes)
    {
        var frame = 0;
        using var meter = new FrameMeter(play) { Draws = () => frame++ % 30 == 0 };
        var random = new Random(1);
        return [.. minutes.Select(minute => ((double)minute, HeapAfter(play, meter, random, minute)))];
    }

    private static long HeapAfter(Play play, FrameMeter meter, Random random, int minutes)
    {
        for (var turn = 1; Clock.Time < minutes * 60; turn++)
        {
            TakeTurn(play, random, isBreakDue: turn % 40 == 0);
            play.Wait(1);
        }

        // What the harness and the meter have noted down is not the game's.
        play.Forget();
        meter.Frames.Clear();
        return LiveHeap();
    }

    /// <summary>
    /// The live objects after full, compacting collections, so that fragmentation and late finalizers do not count. The
    /// large-object heap is left out: it holds the shared pool's buffers of 128 KB, which the service's threads keep or
    /// let go by their age in real time, so whether a reading finds one more or one fewer is chance. A leak of many small
    /// things, the kind that a long session piles up, lands in the other generations.
    /// </summary>
    private static long LiveHeap()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var generations = GC.GetGCMemoryInfo(GCKind.FullBlocking).GenerationInfo;
        long live = 0;
        for (var generation = 0; generation < generations.Length; generation++)
        {
            if (generation != LargeObjects)
                live += generations[generation].SizeAfterBytes - generations[generation].FragmentationAfterBytes;
        }
        return live;
    }

    private static void TakeTurn(Play play, Random random, bool isBreakDue)
    {
        bool TapAny(IEnumerable<Node> nodes)
        {
            if (nodes.Where(play.CanReach).ToList() is not { Count: > 0 } reachable)
                return false;
            play.TapAt(reachable[random.Next(reachable.Count)].CanvasPosition);
            return true;
        }

        bool Tap(params string[] paths) => TapAny(paths.SelectMany(play.FindAll));

        if (play.Shows("SampleAd"))
            play.WatchAd();
        else if (SDKUIManager.Instance.IsCovering)
            _ = Tap("Claim", "Close") || TapAny(Controls(play));
        else if (play.Shows("Home/play"))
            _ = (random.Next(2) == 0 && TapAny(Controls(play))) || Tap("Home/play") || TapAny(Controls(play));
        else if (!Tap("Pop/Result/button", "Pop/home") && !(isBreakDue && Tap("Bottom/Pause")))
            _ = TapAny(Boxes()) || TapAny(BestBlock()) || TapAny(Controls(play));
    }

    private static IEnumerable<Node> Controls(Play play) =>
        play.Run.Stage.Root.LiveSubtree().Where(node => node.Get<Control>() is IPressable);

    private static IEnumerable<Node> Boxes() => SDKUIManager.Instance.Pages
        .SelectMany(page => page.Node.LiveSubtree()).Where(node => node.Get<Button>() is not null);

    private static IEnumerable<Node> BestBlock() =>
        GameCtrl.Instance is { IsWaiting: true } game && GreedyPlayer.BestTap(game.Board) is { } block ? [block.Node] : [];
}
