/*
 * Plays the real program with mouse clicks, from the offline reward to a passed level. Rehearse
 * first walks the same way without a window and notes where the controls are; Return gives both
 * runs the same kind of player. As the window's inside cannot be asked, progress is read from the
 * values it stores and from the colour of one pixel. BestTap turns the stored board into the next
 * click.
 */
using Quarlo.Game;
using Quarlo.Levels;

namespace Quarlo.Tests.Journeys;

public sealed class RealWindowPlayTests
{
    public RealWindowPlayTests() => Assert.SkipUnless(RealWindow.IsAvailable, "Needs X11");

    [Fact]
    public void A_returning_player_takes_a_reward_and_passes_a_level_with_the_mouse()
    {
        var places = Rehearse();
        using var window = new RealWindow();
        // The store is filled and closed before the window opens, so that the game starts with
        // this player.
        using (var store = new KeyValueStore(window.Data["store.db"], new LogStream()))
            Return(store, DateTime.Now);
        window.Open("--software", "--country", "ID");

        // Canvas positions count from the middle with y upwards, clicks from the top left with y
        // downwards. The point (100, 50) is clicked 100 right of the middle and 50 above it.
        void ClickUntil(Vector2 point, Func<bool> condition, string what) =>
            window.ClickUntil(Stage.Width / 2 + point.X, Stage.Height / 2 - point.Y, condition, what);

        // One light pixel stands for an open dialog, both for the offline box and for the reward.
        bool ShowsDialog() => window.ColorAt(70, 640) is { Red: > 250, Green: > 230, Blue: > 200 };

        window.WaitUntil(ShowsDialog, "the offline box opened");
        ClickUntil(places["Gift"], () => window.Stored("host_ad_count") == "1", "the ad was watched");
        ClickUntil(places["CloseAd"], () => window.Stored("OfflineBox_current_level") == "1", "the reward was granted");
        window.WaitUntil(ShowsDialog, "the reward showed");
        ClickUntil(places["CloseReward"], () => !ShowsDialog(), "the reward was closed");
        ClickUntil(places["Play"], () => window.Stored(Defines.SceneData) is not null, "the board was dealt");
        // A level that has ended leaves the empty text, which the window may store before the new level is counted.
        while (window.Stored(Defines.SceneData) is { Length: > 0 } saved && BestTap(saved) is { } block)
        {
            var point = places["Board"] + GameCtrl.GetBlockPosition(block.row, block.col);
            // Waits for a stored board that differs from the one this move was chosen from, so the
            // next round does not plan on an old board.
            ClickUntil(point, () => window.Stored(Defines.SceneData) != saved, "the move was made");
        }

        // The loop also ends when no tap is left on the board, so only the stored level shows that
        // it was passed.
        window.WaitUntil(() => window.Stored(SaveKey.GameLevel) == "2", "the level was passed");
        Assert.Equal(0, window.Close());
        Assert.Empty(window.Game.Errors);
    }

    /// <summary>A player who is past the tutorial and has been away for an hour, and whom no page will interrupt on the board.</summary>
    internal static void Return(KeyValueStore store, DateTime now)
    {
        foreach (var key in (string[])[SaveKey.GuideStep, SaveKey.IsFirstLogin])
            store.Set(key, 0);
        foreach (var key in (string[])[SaveKey.InviteGuide, SaveKey.IntegralGuide, SaveKey.BonusGuide])
            store.Set(key, 1);
        foreach (var key in (string[])[SaveKey.PopUpBoxNum, SaveKey.LuckWheelNum, SaveKey.FloatBoxNum, SaveKey.BubbleBoxNum])
            store.Set(key, -1000);
        store.Set(PlayerInfo.NewcomerWelfareGuideKey, -1);
        store.Set("OnlineShopGiftSelection", -1);
        store.Set(SaveKey.LastPopMediaTime, $"{now:yyMMdd}");
        // The hour away is counted from the caller's time: the real clock for the window, the
        // game's clock for the rehearsal.
        store.Set(FrameConst.SDK_GAME_PAUSE_TIME, $"{now.AddHours(-1)}");
    }

    /// <summary>Goes the same way without a window, to learn where things are.</summary>
    private static Dictionary<string, Vector2> Rehearse()
    {
        using var play = new Play(new Setup { SelfOpeningPages = true, Before = play => Return(play.Run.Store, Clock.Now) });
        var places = new Dictionary<string, Vector2>();

        // The position is read after the wait, when the control has had time to come to rest, and
        // before the tap, which may take it away.
        void Visit(string name, string path, double wait = 0.6)
        {
            play.Until(() => play.Shows(path));
            play.Wait(wait);
            places[name] = play.Find(path).CanvasPosition;
            play.Tap(path);
        }

        Visit("Gift", "QoOfflineBoxView/Gift0");
        // The ad's close gets 3.3 seconds instead of the usual 0.6 before it is tapped.
        Visit("CloseAd", "SampleAd/CloseAd", wait: 3.3);
        Visit("CloseReward", "QoRewardView/Close");
        Visit("Play", "Home/play");
        // Only a base point, not a click: the position of each block is added to it later.
        places["Board"] = play.Find("Canvas/Blocks").CanvasPosition;
        return places;
    }

    private static Cell? BestTap(string saved)
    {
        // Rebuilds the board from the colours in the stored text. A null answer ends the caller's
        // loop.
        var board = new Board<Cell>();
        board.Blocks.AddRange(new LvlCfg { Block = Json.Read<LvlData>(saved)!.Colors }.Cells());
        return GreedyPlayer.BestTap(board);
    }
}
