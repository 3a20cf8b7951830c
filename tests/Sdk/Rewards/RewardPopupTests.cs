/*
 * Checks the reward popup from the video that earns a reward to the video that doubles it. TakeBox
 * opens the popup and watches the first video; the tests then disturb the credit request by
 * refusing, dropping or holding it, and compare the popup with the balance kept by the service.
 * The rule behind them is that a grant is doubled at most once and that the popup shows what was
 * booked.
 */
using Quarlo.Sdk.Rewards;
using Quarlo.Service;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class RewardPopupTests : IDisposable
{
    private const string Credit = "/api/ad_rebate/finished";

    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_watched_video_is_credited_shown_counted_and_can_be_doubled_once()
    {
        TakeBox();
        var (first, bonus) = (play.Balance(), play.Balance(Asset.Bonus));
        // The player starts with nothing, so after one box the balance equals the points of that
        // grant.
        Assert.Equal($"+{first}", play.TextOf("QoRewardView/Points"));
        Assert.False(play.Shows("QoRewardView/Claim"));

        play.Tap("QoRewardView/Double");
        play.WatchAd();
        Assert.Equal((2 * first, 2 * bonus), (play.Balance(), play.Balance(Asset.Bonus)));
        Assert.Equal(($"+{2 * first}", $"+{2 * bonus}"), (play.TextOf("QoRewardView/Points"), play.TextOf("QoRewardView/Bonus")));
        Assert.False(play.Shows("QoRewardView/Double"));

        play.Tap("QoRewardView/Claim");
        Assert.False(play.Shows("QoRewardView"));
        // The balance kept on the player's side must follow the service without a new login.
        Assert.Equal((double)play.Balance(), PlayerInfo.PlayerWithdrawInfo!.coin);
        Assert.Equal(1, Store.GetInt("PopupBox_current_level"));
        Assert.Equal(["reward_get", "reward_double_get"], play.Host.EventNames.Where(name => name.StartsWith("reward_")));
    }

    [Fact]
    public void A_video_closed_early_asks_for_nothing_and_says_that_it_earns_nothing()
    {
        QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: true);
        play.SkipAd();

        Assert.Empty(play.Network.To(Credit));
        Assert.Equal([Texts.Get("AdClosedEarly")], play.Toasts);
        Assert.False(play.Shows("QoRewardView") || play.IsBlocked);
    }

    /// <summary>
    /// The answers stand for a refusal, a success that carries no data and a reply that is not
    /// JSON. In all three cases the points stay as they were and the button can be reached again.
    /// </summary>
    [Theory]
    [InlineData("""{"code":7,"msg":"no"}""")]
    [InlineData("""{"code":0}""")]
    [InlineData("<html>")]
    public void A_double_that_is_not_credited_can_be_tried_again(string answer)
    {
        TakeBox();
        using (play.Network.AnswerRaw(Credit, answer))
        {
            play.Tap("QoRewardView/Double");
            play.WatchAd();
        }

        Assert.Equal($"+{play.Balance()}", play.TextOf("QoRewardView/Points"));
        Assert.True(play.CanReach(play.Find("QoRewardView/Double")));
    }

    [Fact]
    public void A_double_whose_answer_was_lost_is_answered_by_the_next_try_and_booked_once()
    {
        TakeBox();
        var first = play.Balance();
        // Drop loses the answer, not the request: the service has already booked the double, as
        // the balance below shows, while the popup does not know it.
        using (play.Network.Drop("doublesRequestId"))
        {
            play.Tap("QoRewardView/Double");
            play.WatchAd();
        }
        Assert.Equal(2 * first, play.Balance());
        // The icon is gone because the video has been watched; the next try repeats the request
        // without another one.
        Assert.False(play.Shows("QoRewardView/Double/Icon"));

        play.Open(() => play.Tap("QoRewardView/Double"));

        Assert.Equal(Texts.Get("NetworkError"), Assert.Single(play.Toasts));
        Assert.Equal((2 * first, $"+{2 * first}"), (play.Balance(), play.TextOf("QoRewardView/Points")));
        Assert.Single(play.Network.To("doublesRequestId").Select(request => request.RequestId).Distinct());
        // One video for the box and one for the double; the retry asked for none.
        Assert.Equal(2, play.Host.AdsAsked);
    }

    [Fact]
    public void A_popup_opened_again_over_a_double_whose_answer_was_lost_doubles_the_new_grant_for_a_video_of_its_own()
    {
        TakeBox();
        using (play.Network.Drop("doublesRequestId"))
        {
            play.Tap("QoRewardView/Double");
            play.WatchAd();
        }
        // A new box replaces the popup whose double is still unanswered. The pending request id
        // must not be carried over, or the service would repeat its old answer and leave the new
        // grant undoubled.
        TakeBox();
        var before = play.Balance();

        play.Tap("QoRewardView/Double");
        play.WatchAd();

        // Each names the credit that it doubles before its own id.
        var doubles = play.Network.To("doublesRequestId");
        Assert.Equal(2, doubles.Select(request => request.RequestId).Distinct().Count());
        Assert.Equal(2, doubles.Select(request => request.Url.Query.Split('&')[0]).Distinct().Count());
        Assert.True(play.Balance() > before, "The second double was not booked");
        // Two boxes and two doubles, each with its own video.
        Assert.Equal(4, play.Host.AdsAsked);
    }

    [Fact]
    public void A_double_under_way_holds_the_popup_even_when_another_request_closes_the_overlay()
    {
        TakeBox();
        using (play.Network.Hold(Credit))
        {
            play.Tap("QoRewardView/Double");
            play.WatchAd();
            // Stands in for another request that ends and takes the shared overlay with it.
            // Without the overlay the popup itself has to ignore the taps on Double and Close
            // until the credit is answered.
            QoSDKCommon.HideLoading();
            play.Tap("QoRewardView/Double");
            Assert.False(play.IsBlocked || play.Shows("SampleAd"));
            play.Tap("QoRewardView/Close");
        }
        play.Settle();

        Assert.Equal($"+{play.Balance()}", play.TextOf("QoRewardView/Points"));
    }

    private void TakeBox()
    {
        QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: true);
        play.WatchAd();
    }
}
