/*
 * Scripts scenes of play and reduces their frame times to one figure each. The busy scenes hand a
 * setup and a round to `Busiest`, which owns the play and its meter and runs the round again and
 * again. A round prepares its scene, wraps the part that counts in `measure`, then closes what it
 * opened so that the next round can open it again. `WaitingBoard` and `LoadingOverlay` drive a
 * meter themselves, since they report a median and a maximum.
 */
using System.Text.Json.Nodes;
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Benchmark;

/// <summary>The frames of the real scenes. Each busy one is played several times, its first time included.</summary>
internal static class Scenes
{
    private const int Rounds = 6;

    private static readonly Setup OnBoard = new() { Start = StartAt.Board };

    public static (double MedianMilliseconds, double BytesPerFrame) WaitingBoard()
    {
        const int frames = 1800;
        using var play = new Play(OnBoard);
        using var meter = new FrameMeter(play);
        play.Wait(6);
        var median = FrameMeter.Percentile(meter.During(() => play.Step(600)), 0.5);

        var allocated = 0L;
        // Steps the run directly, so that the bytes counted are this thread's, from the step and
        // the drawing alone; the clock is moved on before the first reading.
        for (var i = 0; i < frames; i++)
        {
            play.Time.Advance(TimeSpan.FromSeconds(1 / 60.0));
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Run.Step();
            meter.Draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return (median, (double)allocated / frames);
    }

    /// <summary>
    /// The frames in which the loading overlay comes up over the board, as it does on every request that waits: its first
    /// showing and the ones after, with nothing else in them.
    /// </summary>
    public static double LoadingOverlay()
    {
        using var play = new Play(OnBoard);
        using var meter = new FrameMeter(play);
        play.Wait(6);
        var slowest = 0.0;
        for (var round = 0; round < Rounds; round++)
        {
            var frames = meter.During(() =>
            {
                QoSDKCommon.ShowLoading();
                play.Step();
            });
            // `During` empties the meter's list first, so this maximum covers the current round
            // only.
            slowest = Math.Max(slowest, frames.Max());
            QoSDKCommon.HideLoading();
            play.Wait(1);
        }
        return slowest;
    }

    /// <summary>Forty red blocks go at once, and sixty fall.</summary>
    public static double BigClear() => Busiest(OnBoard, (play, measure) =>
    {
        play.Deal([.. Enumerable.Range(0, 10)
            .Select(row => row >= 6 ? "RRRRRRRRRR" : row % 2 == 0 ? "YYGBPYGBPG" : "BPYGGPBYYB")]);
        play.Wait(2);
        // Looked up before measuring, which keeps the search out of the timed frames.
        var block = play.BlockAt(1, 4).Node.CanvasPosition;
        measure(() =>
        {
            play.TapAt(block);
            play.Wait(2);
        });
    });

    public static double Scratching() => Busiest(new Setup(), (play, measure) =>
    {
        play.Open(() => ScratchCardModel.Instance.Show());
        play.Tap("QoScratcherView/Unlock");
        play.WatchAd();
        // A zigzag: x swings between -200 and 200 while y falls by 10 a point, from (-200, 120)
        // and (200, 110) down to (200, 10).
        measure(() => play.Drag([.. Enumerable.Range(0, 12).Select(i => new Vector2(i % 2 * 400 - 200, 120 - i * 10))]));
        SDKUIManager.Instance.DestroyView(SceneType.ScratchCard);
    });

    public static double Wheel() => Busiest(
        new Setup { Before = play => play.PaceWheel(new() { levelMaxPerRound = 99, levelMaxPerDay = -1 }) },
        (play, measure) =>
        {
            play.Give(500);
            play.Open(() => QoNewWheelModel.Instance.Show());
            play.Tap("QoNewWheelView/Spin");
            play.WatchAd();
            measure(() => play.Wait(2.8));
            // The rest of the spin's aftermath passes untimed before the views are destroyed.
            play.Wait(5);
            SDKUIManager.Instance.DestroyView(SceneCommonType.RewardView);
            SDKUIManager.Instance.DestroyView(ExtendsSceneType.NewLuckyWheel);
        });

    public static double MallScrolling() => Busiest(new Setup { Catalogue = StockMall }, (play, measure) =>
    {
        play.Give(12400);
        play.OpenPointsMall();
        var list = play.Find("QoPointsMallView").GetInChildren<ScrollView>().First(view => view.IsLive);
        // A list without range would stay still under the drag, and its quiet frames would pass
        // for scrolling.
        if (list.Range <= 0)
            throw new InvalidOperationException("The mall's list is too short to scroll.");
        measure(() => play.Drag([.. Enumerable.Range(0, 16)
            .Select(i => list.Node.CanvasPosition + new Vector2(0, i % 2 * 400 - 200))]));
        SDKUIManager.Instance.DestroyView(ExtendsSceneType.PointsMall);
    });

    /// <summary>The shipped items fit the screen, so the mall gets each of them four times.</summary>
    private static void StockMall(JsonObject catalogue)
    {
        var items = catalogue["points-mall"]!["items"]!.AsArray();
        // `ToList` takes a snapshot, because the array grows inside the loop.
        foreach (var item in Enumerable.Repeat(items.ToList(), 3).SelectMany(copy => copy))
        {
            // A JSON node can have only one parent, so each copy must be a clone.
            items.Add(item!.DeepClone());
            // The count includes the copy just added, so copies get distinct ids: eight items
            // would yield 1009 to 1032.
            items[^1]!["id"] = 1000 + items.Count;
        }
    }

    /// <returns>The 99th-percentile frame, in milliseconds, of what the rounds have measured.</returns>
    private static double Busiest(Setup setup, Action<Play, Action<Action>> round)
    {
        using var play = new Play(setup);
        using var meter = new FrameMeter(play);
        var frames = new List<double>();
        for (var i = 0; i < Rounds; i++)
            round(play, activity => frames.AddRange(meter.During(activity)));
        // The rounds are pooled before ranking: of 720 frames, the one at index 711 is returned,
        // with eight ranked above it.
        return FrameMeter.Percentile(frames, 0.99);
    }
}
