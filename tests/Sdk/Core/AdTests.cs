/*
 * Plays videos from scripted host events and checks what the player is left with: the outcome, the
 * count, toasts and overlays. The other tests move the play's clock to reach midnight, a request's
 * time-out and the end of a toast. xUnit builds the class anew for each case, so each has a play
 * of its own, disposed after it.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class AdTests : IDisposable
{
    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("loadShow playFinish rewardFinish close close", AdType.reward, true, 1, null)]
    [InlineData("loadShow close", AdType.reward2, false, 0, "AdClosedEarly")]
    [InlineData("loadShow close", AdType.Interstitial, false, 0, null)]
    [InlineData("nonsense 6 willShowFail close", AdType.reward, false, 0, null)]
    [InlineData("adLimit loadFail", AdType.reward, false, 0, null)]
    public void A_video_ends_once_counts_once_and_leaves_no_overlay(
        string events, AdType type, bool rewarded, int counted, string? toast)
    {
        var outcomes = new List<bool>();
        // The count read below is checked with this flag set; of the rows, only the one with
        // rewardFinish expects it to rise.
        Store.SetFlag(PlayerInfo.NewcomerWelfareGuideKey);
        play.Host.Script("playAd", events.Split(' '));
        play.Open(() => SDKUtil.playSDKAd(outcomes.Add, "quarlo", type));

        // The whole list is compared, so the second close of the first row must not report another
        // outcome.
        Assert.Equal([rewarded], outcomes);
        Assert.Equal(counted, Store.GetInt("NewcomerWelfareAd_num"));
        Assert.Equal(events.StartsWith("adLimit"), play.Shows("QoAdLimitView"));
        Assert.Equal(toast is null ? [] : [Texts.Get(toast)], play.Toasts);
        Assert.False(play.IsBlocked);
        Assert.Equal(0, SDKGaming.instance.OpenCalls);
    }

    [Fact]
    public void The_limit_page_closes_itself_at_midnight()
    {
        // Two seconds short of midnight, so the wait of 2 below carries the clock past it.
        TimeMgr.Instance.SyncTime(new DateTime(2026, 3, 10, 23, 59, 58));
        play.Open(() => SDKUIManager.Instance.ShowView(SceneType.AdLimit));
        Assert.Contains("00:00:01", play.TextsIn("QoAdLimitView"));
        play.Wait(2);
        Assert.False(play.Shows("QoAdLimitView"));
    }

    [Fact]
    public void A_request_without_an_answer_times_out_and_lifts_its_overlay()
    {
        RequestFailure? failure = null;
        using var stall = play.Network.Hold("coin_info");
        play.Open(() => QoAdRebateCoinInfo.Query().WithOverlay().Send<QoAdRebateCoinInfo>(_ => { }, why => failure = why));
        Assert.True(play.IsBlocked);

        play.Wait(10);
        Assert.False(play.IsBlocked);
        // A time-out has to be told apart from a refusal, which is an answer.
        Assert.False(failure!.IsRefusal);
    }

    [Fact]
    public void A_second_toast_replaces_the_text_but_not_the_timing()
    {
        SDKUtil.toast("first");
        play.Wait(1);
        SDKUtil.toast("second");
        play.Wait(1);
        Assert.Equal("second", play.Toast);
        // The first toast's time runs on: its text is replaced at 1, still shown at 2 and gone by
        // 2.4. Had the second toast started the time again, it would have been up for only 1.4.
        play.Wait(0.4);
        Assert.Null(play.Toast);
    }
}
