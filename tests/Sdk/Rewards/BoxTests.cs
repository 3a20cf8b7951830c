/*
 * Follows the reward boxes from being offered, through their video, to the credit and the count
 * that paces them. The float, bubble and pop-up boxes are asked for through Ask or their own
 * models; the offline gifts appear by themselves after a long absence. Most tests read three
 * places that have to agree: the page, the balance and Pacing's currentLevel, which should rise
 * just when a box has been granted. Time is moved by hand, in frames, waits or restarts, so the
 * limits can be checked closely.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class BoxTests
{
    [Theory]
    [InlineData(SceneType.FloatBox, "QoFloatBoxView/Box")]
    [InlineData(SceneType.BubbleBox, "QoBubbleBoxView/Box")]
    [InlineData(SceneType.PopupBox, "QoPopupBoxView/Box")]
    [InlineData(SceneType.PopupBox, "QoPopupBoxView/Open")]
    public void A_box_that_is_taken_pays_for_its_video_and_is_counted(SceneType box, string button)
    {
        using var play = new Play(Paced.Freely() with { Start = StartAt.Board });
        play.Open(() => Ask(box));
        play.Tap(button);
        play.WatchAd();

        // The play starts with nothing, so the whole balance is this one reward.
        Assert.Equal($"+{play.Balance()}", play.TextOf("QoRewardView/Points"));
        Assert.True(play.Shows("QoRewardView/Double"));
        Assert.False(SDKUIManager.Instance.IsShow(box));
        Assert.Equal(1, Pacing.Of(box).currentLevel);
    }

    /// <summary>
    /// Two videos are watched but one credit results: the first attempt is refused, so neither the
    /// balance nor the count may move, and the chest must stay for another try.
    /// </summary>
    [Fact]
    public void A_chest_whose_credit_is_refused_stays_shut_to_be_opened_again_and_is_booked_once()
    {
        using var play = new Play(Paced.Freely() with { Start = StartAt.Board });
        play.Open(() => Ask(SceneType.PopupBox));
        // The three seconds belong inside the refusal: a retry made in that time would be refused
        // too, and a second message would break the check for a single toast.
        using (play.Network.Refuse("/api/ad_rebate/finished", 503, "The service's disk failed."))
        {
            play.Tap("QoPopupBoxView/Open");
            play.WatchAd();
            play.Wait(3);
        }

        Assert.Single(play.Toasts);
        Assert.True(play.Shows("QoPopupBoxView/Open"));
        Assert.False(play.Shows("QoRewardView") || play.IsBlocked);
        Assert.Equal(0, play.Balance());
        Assert.Equal(0, Pacing.Of(SceneType.PopupBox).currentLevel);

        play.Tap("QoPopupBoxView/Open");
        play.WatchAd();
        play.Until(() => play.Shows("QoRewardView"));
        Assert.False(SDKUIManager.Instance.IsShow(SceneType.PopupBox));
        // The server's own ad count shows that the repeated attempt was not booked on top of the
        // first.
        Assert.Equal(1, play.OnServer(call => call.Activity.Ads()));
        Assert.Equal(1, Pacing.Of(SceneType.PopupBox).currentLevel);
    }

    [Fact]
    public void Moves_bring_boxes_whose_reward_reaches_the_top_bar_and_outlives_a_restart()
    {
        using var play = new Play(Paced.Freely() with { Start = StartAt.Board });
        play.PlayGreedyMove();
        play.Settle();
        Assert.True(play.Shows("QoFloatBoxView"));
        play.Tap("QoBubbleBoxView/Box");
        play.WatchAd();
        play.Tap("QoRewardView/Double");
        play.WatchAd();
        play.Tap("QoRewardView/Claim");
        // Read after the doubled reward has been claimed, so the top bar must show the full sum
        // both now and after the restart.
        var earned = $"{play.Balance()}";
        Assert.Equal(earned, play.TextOf("Top/Diamond/Num"));

        play.Restart();
        play.EnterBoard();
        Assert.Equal(earned, play.TextOf("Top/Diamond/Num"));
    }

    [Fact]
    public void The_floating_box_flies_through_its_points_and_leaves_while_the_bubble_waits_off_the_board()
    {
        using var play = new Play(Paced.Freely() with { Start = StartAt.Board });
        SDKUtil.showFloatBox();
        SDKUtil.showBubbleBox();
        // Two frames let both boxes come into being before they are looked up.
        play.Step(2);
        var (flyer, bubble) = (play.Find("QoFloatBoxView/Box"), play.Find("QoBubbleBoxView/Box"));
        var flight = new List<Box>();
        // Records one position per frame until the box removes itself. The limit of 700 lies above
        // the expected 590 to 600, so a box that stays fails the check instead of looping forever.
        for (; flyer.IsLive && flight.Count < 700; play.Step())
            flight.Add(flyer.CanvasBounds);

        Assert.InRange(flight.Count, 590, 600);
        // The flight covers 704 units sideways between its first and last frame and swings 480 up
        // and down. The eight units of tolerance allow for positions being taken frame by frame.
        Assert.Equal(704, Math.Abs(flight[^1].Centre.X - flight[0].Centre.X), 8f);
        Assert.Equal(480, flight.Max(box => box.Centre.Y), 8f);
        Assert.Equal(-480, flight.Min(box => box.Centre.Y), 8f);
        // The bubble hangs above the board, so the block at 5, 5 can still be reached.
        Assert.True(bubble.CanvasBounds is { Min.Y: > 300, Max.Y: < 536 });
        Assert.True(play.CanReach(play.BlockAt(5, 5).Node));
        // A box that flew off untaken must not use up a grant.
        Assert.Equal(0, Pacing.Of(SceneType.FloatBox).currentLevel);

        play.GoHome();
        // On the home page the bubble is out of reach but still has to be removable.
        Assert.False(play.CanReach(bubble));
        BubbleModel.Instance.Remove();
        Assert.False(play.Shows("QoBubbleBoxView"));
    }

    [Fact]
    public void A_scene_ad_takes_the_place_of_the_reward_and_counts_as_one()
    {
        var setup = Paced.Freely() with { Start = StartAt.Board };
        // Adding the delegates runs the paced setup first and this change after it, so both apply
        // to the same catalogue.
        using var play = new Play(setup with
        {
            Catalogue = setup.Catalogue + (catalogue =>
                catalogue["placements"]!["gameConfig"]!["client_json"]!["Drovel"]!["BubbleBoxFirstInterstitial"] = 1),
        });
        play.Open(SDKUtil.showBubbleBox);
        play.Tap("QoBubbleBoxView/Box");
        // No WatchAd is needed: the scene ad has come and gone by the time the page settles.
        play.Settle();

        Assert.False(play.Shows("QoBubbleBoxView") || play.Shows("SampleAd"));
        Assert.Equal(1, Pacing.Of(SceneType.BubbleBox).currentLevel);
    }

    [Fact]
    public void Declining_the_chest_may_bring_an_interstitial_and_restarts_its_interval()
    {
        // The first refusal already brings an interstitial, and 30 seconds must pass before the
        // chest may return.
        using var play = new Play(Paced.Freely(("firstInterstitial", 1), ("lockInterval", 30)));
        play.Open(() => PopupBoxModel.Instance.Show());
        play.Tap("QoPopupBoxView/NoThanks");
        play.WatchAd();
        Assert.Contains("buttom_click_cancel", play.Host.EventNames);
        Assert.Equal(0, play.Balance());

        play.Open(() => PopupBoxModel.Instance.Show());
        Assert.False(play.Shows("QoPopupBoxView"));
        // Moves the clock by exactly the interval, so the chest must be back at 30 seconds and not
        // just after them.
        play.Time.Advance(TimeSpan.FromSeconds(30));
        play.Open(() => PopupBoxModel.Instance.Show());
        Assert.True(play.Shows("QoPopupBoxView"));
    }

    [Fact]
    public void At_the_days_cap_the_chest_says_so_and_can_still_be_left()
    {
        using var play = new Play(Paced.Freely(("levelMaxPerDay", 1)));
        play.Open(() => PopupBoxModel.Instance.Show());
        // The cap is used up while the chest is already open; counted earlier, it would have kept
        // the chest from opening at all.
        Pacing.Of(SceneType.PopupBox).CountGrant();
        play.Tap("QoPopupBoxView/Open");
        Assert.Equal(Texts.Get("LimitTips"), play.Toast);
        play.Tap("QoPopupBoxView/NoThanks");
        play.Wait(3);

        // With the cap reached, asking for the view directly brings the message and no chest.
        PopupBoxModel.Instance.ShowView();
        Assert.Equal(Texts.Get("LimitTips"), play.Toast);
        Assert.False(play.Shows("QoPopupBoxView"));
    }

    [Fact]
    public void Gifts_greet_a_long_absence_and_a_second_tap_starts_no_second_reward()
    {
        // The pause time is stored as unreadable text before the start, and this must count as no
        // absence rather than fail.
        using var play = new Play(new Setup
        {
            SelfOpeningPages = true,
            Before = _ => Store.SetString(FrameConst.SDK_GAME_PAUSE_TIME, "not a time"),
        });
        play.Settle();
        Assert.False(play.Shows("QoOfflineBoxView"));
        // Nine minutes away bring no gifts and eleven do, so the threshold lies between the two.
        play.Restart(TimeSpan.FromMinutes(9));
        play.Settle();
        Assert.False(play.Shows("QoOfflineBoxView"));

        play.Restart(TimeSpan.FromMinutes(11));
        play.Settle();
        play.Tap("Gift2");
        play.Tap("Gift2");
        play.WatchAd();
        play.Wait(2);

        // The second tap on the gift must add neither a click nor a credit, and no second page may
        // cover the reward.
        Assert.Single(play.Host.Events, reported => reported.Name == "buttom_click");
        Assert.Single(play.Network.To("/api/ad_rebate/finished"));
        Assert.True(play.CanReach(play.Find("QoRewardView/Double")));
        Assert.Equal(1, Pacing.Of(SceneType.OfflineBox).currentLevel);
    }

    /// <summary>
    /// Before the crash the game runs for twelve minutes after focus returned. Counted from the
    /// focus change, eleven seconds away would already be long enough to greet, so the first row
    /// fails if that older moment is used.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(11 * 60, true)]
    public void After_a_crash_the_time_away_counts_from_when_the_game_was_last_seen_running(int secondsAway, bool greets)
    {
        using var play = new Play(new Setup { SelfOpeningPages = true });
        play.Settle();
        // The focus was lost and found again long before the crash.
        play.Run.SetFocus(false);
        play.Run.SetFocus(true);
        play.Wait(12 * 60);

        play.Crash(TimeSpan.FromSeconds(secondsAway));
        play.Settle();

        Assert.Equal(greets, play.Shows("QoOfflineBoxView"));
    }

    // The pop-up box is asked for through the queue of pages that open by themselves, which these plays hold back.
    private static void Ask(SceneType box)
    {
        // Any value without an arm of its own asks for the pop-up box, so another kind of box
        // needs its own arm here.
        Action ask = box switch
        {
            SceneType.FloatBox => SDKUtil.showFloatBox,
            SceneType.BubbleBox => SDKUtil.showBubbleBox,
            _ => () => PopupBoxModel.Instance.Show(),
        };
        ask();
    }
}
