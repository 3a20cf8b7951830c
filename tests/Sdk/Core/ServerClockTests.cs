/*
 * Plays sessions in which the server clock, the device's clock and the true time drift apart, and
 * checks that each reward is still credited once. A credit refused as out of date leads to a new
 * login, which sets the clock, and then to the same request under a new signature. If the repeat
 * is refused too, or the login brings nothing, the player gets one toast. The tests tell a repeat
 * from a new credit by RequestId: a repeat keeps it, another video gets its own. Each test builds
 * its own Play, because the setups differ.
 */
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Rewards;
using Quarlo.Service;

namespace Quarlo.Tests.Sdk.Core;

public sealed class ServerClockTests
{
    private const string Credit = "/api/ad_rebate/finished";

    // Minutes that the computer slept, and how far the player then set the device's clock.
    [Theory]
    [InlineData(60, 0)]
    [InlineData(30, -60)]
    public void After_the_computer_slept_the_wheels_free_spin_the_offline_gift_and_a_video_credit_are_each_sent_and_booked_once(
        int slept, int moved)
    {
        using var play = new Play(Setup.OpeningOnly("Openbox__offline", "new_lucky_wheel"));
        // The eleven minutes between the two starts count as time offline, which makes the offline
        // gift open by itself.
        play.Restart(TimeSpan.FromMinutes(11));
        Assert.True(play.OpensByItself("QoOfflineBoxView"));
        play.Sleep(TimeSpan.FromMinutes(slept));
        if (moved != 0)
            play.MoveDeviceClock(TimeSpan.FromMinutes(moved));
        // Both rows must end at the true time. In the second the clock goes on by the 30 minutes
        // slept, and setting the device back by 60 does not pull it along.
        Assert.Equal(play.Time.GetUtcNow().UtcDateTime, TimeMgr.Instance.NowTime, TimeSpan.FromSeconds(2));

        play.Open(() => QoNewWheelModel.Instance.Show());
        play.Tap("QoNewWheelView/Spin");
        play.Until(() => play.Shows("QoRewardView"));
        play.Settle();
        Take(play);

        play.Tap("Gift1");
        play.WatchAd();
        play.Wait(2);
        Take(play);

        QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: false);
        play.WatchAd();
        Assert.True(play.Shows("QoRewardView"));

        Assert.Empty(play.Toasts);
        Assert.Equal(1, play.OnServer(call => call.Claims.Count("wheel_spin")));
        // The gift and the pop-up are booked as "ad". The wheel's spin is the third credit and
        // shows up as a claim instead, so two bookings go with three requests.
        Assert.Equal(2, play.OnServer(call => call.Ledger.Bookings(Asset.Points).Count(booking => booking.Reason == "ad")));
        Assert.Equal(1, Pacing.Of(SceneType.OfflineBox).currentLevel);
        Assert.All(play.Network.To(Credit), request => Assert.NotNull(request.RequestId));
        // A stamp refused as out of date would have sent its credit twice under one id.
        Assert.Equal(3, play.Network.To(Credit).Select(request => request.RequestId).Distinct().Count());
        Assert.Equal(3, play.Network.To(Credit).Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_device_clock_an_hour_off_still_signs_and_a_refused_stamp_sets_the_clock_and_books_once(int hours)
    {
        using var play = new Play(new Setup { ClockSkew = TimeSpan.FromHours(hours) });
        QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: false);
        play.WatchAd();
        Assert.True(play.Shows("QoRewardView"));
        // The balance holds nothing but this first credit, so it equals the points shown. The
        // second credit needs the difference from earned.
        Assert.Equal($"+{play.Balance()}", play.TextOf("QoRewardView/Points"));
        play.Open(() => play.Tap("QoRewardView/Claim"));
        var earned = play.Balance();
        var logins = play.Network.To("/api/account/login").Count;

        // Puts the server clock an hour off by hand, after the login had set it right, so that the
        // next credit carries a stamp the server refuses.
        TimeMgr.Instance.SyncTime(TimeMgr.Instance.NowTime.AddHours(hours));
        QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: false);
        play.WatchAd();

        Assert.Empty(play.Toasts);
        Assert.Equal($"+{play.Balance() - earned}", play.TextOf("QoRewardView/Points"));
        Assert.Equal(logins + 1, play.Network.To("/api/account/login").Count);
        // The last two requests to the credit route are the refused one and its repeat.
        var (refused, booked) = (play.Network.To(Credit)[^2], play.Network.To(Credit)[^1]);
        // The shared id lets the server know both as one credit, while the header has to differ
        // because it was signed again with the corrected time.
        Assert.Equal(refused.RequestId, booked.RequestId);
        Assert.NotEqual(refused.Authorization, booked.Authorization);
    }

    [Fact]
    public void A_stamp_that_is_refused_again_is_sent_twice_and_said_once_and_the_next_video_is_a_credit_of_its_own()
    {
        using var play = new Play();
        var logins = play.Network.To("/api/account/login").Count;
        // The refusal lasts as long as this block. Once it is disposed the route answers normally
        // again, which the second half of the test needs.
        using (play.Network.Refuse(Credit, Refusals.OutOfDate, "The time stamp is out of date."))
        {
            QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: false);
            play.WatchAd();
            play.Wait(2);
        }

        Assert.Equal([Texts.Get("RefusedClock")], play.Toasts);
        Assert.Equal(2, play.Network.To(Credit).Count);
        Assert.Single(play.Network.To(Credit).Select(request => request.RequestId).Distinct());
        Assert.Equal(logins + 1, play.Network.To("/api/account/login").Count);
        Assert.False(play.Shows("QoRewardView") || play.IsBlocked);

        QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: false);
        play.WatchAd();
        Assert.True(play.Shows("QoRewardView"));
        Assert.Equal(3, play.Network.To(Credit).Count);
        // Three requests with two ids: the refused pair shares one, and the new video has the
        // other.
        Assert.Equal(2, play.Network.To(Credit).Select(request => request.RequestId).Distinct().Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_stamp_whose_login_fails_or_never_answers_is_told_once_and_leaves_the_free_spin_and_no_overlay(
        bool loginAnswers)
    {
        using var play = new Play(Setup.OpeningOnly("new_lucky_wheel"));
        // With the script the host reports a failed login at once. With the override it gives no
        // answer at all, so the wait ends by ResyncTimeout alone.
        if (loginAnswers)
            play.Host.Script("loginAgain", "0");
        else
            play.Host.Overrides["loginAgain"] = _ => null;
        play.Open(() => QoNewWheelModel.Instance.Show());
        using (play.Network.Refuse(Credit, Refusals.OutOfDate, "The time stamp is out of date."))
        {
            play.Tap("QoNewWheelView/Spin");
            play.Wait(2);
            // After two seconds a failed login has already released the screen, while an
            // unanswered one still blocks it.
            Assert.Equal(!loginAnswers, play.IsBlocked);
            play.Wait(TimeMgr.ResyncTimeout.TotalSeconds);
        }

        Assert.Equal([Texts.Get("RefusedClock")], play.Toasts);
        // The credit is not repeated without a successful login, since it would carry the same
        // wrong clock.
        Assert.Single(play.Network.To(Credit));
        Assert.False(play.IsBlocked);
        // The refused spin must not have used up the free one: this press works without a video
        // and books the single claim.
        play.Tap("QoNewWheelView/Spin");
        play.Until(() => play.Shows("QoRewardView"));
        Assert.Equal(1, play.OnServer(call => call.Claims.Count("wheel_spin")));
    }

    /// <summary>
    /// The pop-up offers Claim in some cases and just Close in others, so this takes whichever is
    /// there and clears the way for the next step.
    /// </summary>
    private static void Take(Play play) =>
        play.Open(() => play.Tap(play.Shows("QoRewardView/Claim") ? "QoRewardView/Claim" : "QoRewardView/Close"));
}
