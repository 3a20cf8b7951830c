namespace Quarlo.Benchmark;

/// <summary>An hour of play on the game's clock: moves, levels, videos, rewards and the mall.</summary>
internal static class Soak
{
    /// <returns>The live heap in bytes after ten minutes and after sixty.</returns>
    public static (long Early, long Late) Measure()
    {
        using var play = new Play(new Setup { Start = StartAt.Board });
        var frame = 0;
        using var meter = new FrameMeter(play) { Draws = () => frame++ % 30 == 0 };
        return (HeapAfter(play, 10), HeapAfter(play, 60));
    }

    private static long HeapAfter(Play play, int minutes)
    {
        for (var move = 1; Clock.Time < minutes * 60; move++)
        {
            if (play.Shows("Pop/Result"))
                play.NextLevel();
            play.PlayGreedyMove();
            play.Wait(1.2);
            if (move % 40 == 0)
                TakeReward(play);
        }

        // What the harness has noted down is not the game's.
        play.Forget();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static void TakeReward(Play play)
    {
        Sdk.Rewards.QoRewardView.ShowView(nameof(SceneType.PopupBox), isShowAd: true, isCanDouble: false);
        play.WatchAd();
        play.Tap("QoRewardView/Claim");
        play.OpenPointsMall();
        play.Tap("QoPointsMallView/Close");
    }
}
