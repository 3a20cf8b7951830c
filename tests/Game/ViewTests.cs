/*
 * Plays the game on the windowless harness and checks what a player would see and hear, from login
 * and launch to the board. Each test builds its own Play from a Setup, acts on nodes by path, then
 * reads the stage, logs, sounds or saved values. Game time moves as the harness steps frames, so
 * results that take time need a wait before the check.
 */
using Quarlo.Game;
using Quarlo.Sdk;

namespace Quarlo.Tests.Game;

public sealed class ViewTests
{
    /// <summary>
    /// The number logged counts the tries left, this one included: 2 failures give Fail:3, Fail:2,
    /// Succ, while 3 end in Fail:1.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_login_is_tried_three_times(int failures, bool getsIn)
    {
        IDisposable? outage = null;
        // The outage must stand before the first login try, so Before sets it up and hands it out
        // through the captured variable.
        using var play = new Play(new Setup { WaitForLogin = false, Before = play => outage = play.Network.Fail("/login") });
        play.Until(() => Attempts().Count == failures);
        outage!.Dispose();

        // The network is back by now: time for a third try to succeed, or for an unwanted fourth
        // to show in the log.
        play.Wait(1.5);

        Assert.Equal(["sdkInit Fail:3", "sdkInit Fail:2", getsIn ? "sdkInit Succ" : "sdkInit Fail:1"], Attempts());
        Assert.Equal(getsIn, play.Shows("Home/play"));
        Assert.Equal(getsIn ? null : "Network error, please try again later", play.Toast);

        // Long after the toast, a start that gave up says so where the loading line was, and offers no play.
        play.Wait(5);
        Assert.Equal((getsIn, !getsIn), (play.Shows("Home/play"), play.Shows("Home/progress")));
        if (!getsIn)
            Assert.Equal("Network error, please try again later", play.TextOf("Home/progress/State"));

        List<string> Attempts() => [.. play.Logs.Select(line => line.Message).Where(line => line.StartsWith("sdkInit "))];
    }

    [Fact]
    public void The_first_launch_starts_the_game_by_itself_and_later_ones_offer_play()
    {
        using var play = new Play(new Setup { Start = StartAt.FirstLaunch, WaitForLogin = false });
        play.Tap("Home/Privacy");
        Assert.EndsWith("/privacy", Assert.Single(play.Device.OpenedUrls));
        play.AwaitBoard();
        Assert.False(play.Shows("Home") || Store.Has(SaveKey.LastPopMediaTime));
        Assert.Contains(Sound.BGM, play.Sounds);
        Assert.Contains(play.Host.Calls, call => call.Method == "showBanner");

        play.NextDay();
        var shown = 0;
        EventMgr.Instance.On(EvtName.HomeShown, _ => shown++);
        play.Wait(1.5);

        Assert.True(play.Shows("Home/play") && !play.Shows("Home/Privacy"));
        // The saved day is year, month and day in two digits each; the clock starts on the 10th,
        // so the next day ends in 11.
        Assert.Equal(("260311", 1), (Store.GetString(SaveKey.LastPopMediaTime), shown));
    }

    [Fact]
    public void The_switches_silence_the_game_and_are_remembered()
    {
        using var play = new Play(new Setup { Start = StartAt.Board });
        play.Tap("Bottom/Pause");
        play.Tap("Pop/sound");
        Assert.DoesNotContain(play.Find("SoundMgr").GetInChildren<AudioPlayer>(), player => player.IsPlaying);
        play.Sounds.Clear();
        play.Tap("Pop/sound");
        Assert.Equal([Sound.BGM], play.Sounds);
        // The third tap leaves the sound off (off, on, off) for the restart to remember.
        play.Tap("Pop/sound");
        play.Tap("Pop/vibrate");

        play.Restart();
        play.Sounds.Clear();
        play.EnterBoard();
        play.PlayGreedyMove();

        Assert.DoesNotContain(play.Sounds, name => name is Sound.BGM or Sound.Boom1);
        // The device's count only goes up, so 0 covers the play before the restart too.
        Assert.Equal(0, play.Device.Vibrations);
        ViewCtrl.ShowPause();
        Assert.True(play.Shows("sound/off") && play.Shows("vibrate/off"));
    }

    [Fact]
    public void The_gift_pays_game_coins_and_leaves_no_mask_on_a_hidden_entrance()
    {
        using var play = new Play(new Setup { Start = StartAt.Board });
        // With its entrance hidden, the guide must end without a target once the gift is taken.
        play.Find("Top").Find("Diamond")!.Active = false;
        var before = GameCoins.GameCoin;
        play.Open(ViewCtrl.ShowGift);
        Assert.Equal("get", GuideCtrl.Instance.Target?.Name);

        play.Tap("Gift/get");

        Assert.Equal((before + 30, true), (GameCoins.GameCoin, Store.GetFlag(SaveKey.GiftState)));
        Assert.Null(GuideCtrl.Instance.Target);
    }

    /// <summary>
    /// Captions are compared whole, so the space before the number counts.
    /// </summary>
    [Theory]
    [InlineData(ECountryCode.ZH, "关卡 1")]
    [InlineData(ECountryCode.MX, "Nivel 1")]
    [InlineData(ECountryCode.EN, "Stage 1")]
    public void The_board_speaks_the_players_language(ECountryCode language, string caption)
    {
        using var play = new Play(new Setup { Language = language });

        Assert.Equal(caption, play.TextOf("Top/Level"));
    }
}
