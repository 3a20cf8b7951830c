using System.Runtime;
using Quarlo.Game;
using Quarlo.Levels;

namespace Quarlo.Benchmark;

/// <summary>
/// An hour of play with the shipped pacing: moves, levels, videos, rewards, home and the mall. The hour is played twice,
/// each time as a new run in this process, and only the second is measured: the first hour reaches some features only
/// after its tenth minute, and the serializers' and reflection's data for their records, made once for the process,
/// would otherwise count as growth. So the figure is the growth of a steady game, and the first hour's is shown beside it.
/// </summary>
internal static class Soak
{
    /// <returns>The live heap in bytes after ten minutes and after sixty, in the first hour and in the measured one.</returns>
    public static ((long Early, long Late) WarmUp, (long Early, long Late) Measured) Measure() => (Hour(), Hour());

    private static (long Early, long Late) Hour()
    {
        using var play = new Play(new Setup { SelfOpeningPages = true });
        var frame = 0;
        using var meter = new FrameMeter(play) { Draws = () => frame++ % 30 == 0 };
        var random = new Random(1);
        return (HeapAfter(play, random, 10), HeapAfter(play, random, 60));
    }

    private static long HeapAfter(Play play, Random random, int minutes)
    {
        for (var turn = 1; Clock.Time < minutes * 60; turn++)
        {
            TakeTurn(play, random, isBreakDue: turn % 40 == 0);
            play.Wait(1);
        }

        // What the harness has noted down is not the game's.
        play.Forget();
        return LiveHeap();
    }

    /// <summary>The heap after full, compacting collections, so that fragmentation and late finalizers do not count.</summary>
    private static long LiveHeap()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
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
