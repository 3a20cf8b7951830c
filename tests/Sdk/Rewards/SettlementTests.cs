/*
 * Exercises the settlement page of an achievement chest: claiming the award, doubling it for a
 * video, and declining it. The constructor runs before each test case; it counts closings through
 * the static close callback and leaves the page open on an award of 100. Tests then either tap the
 * page's buttons or call ReqDouble directly, which sends a double without showing a video first.
 * The request ids on the doubles path tell a new double from one that is tried again.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class SettlementTests : IDisposable
{
    private const string Doubles = "/api/game/doubles";

    private readonly Play play = new();
    private int closings;

    public SettlementTests()
    {
        SettlementModel.closeCallback += () => closings++;
        AchievementModel.Instance.ReachReward(true, chest => SettlementModel.Show(chest, SceneType.Achievement), null);
        play.Settle();
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_doubled_award_shows_the_sum_and_is_left_without_an_interstitial()
    {
        play.Tap("QoSettlementView/Double");
        play.WatchAd();
        // Assert.Single also proves that one video leads to one request.
        Assert.Equal("""{"data": {"gameCode": "Achievement"}}""", Assert.Single(play.Network.To(Doubles)).Asked);
        Assert.Equal(("200", "200"), (play.TextOf("QoSettlementView/Award"), play.TextOf("QoSettlementView/Balance")));
        Assert.False(play.Shows("QoSettlementView/Close"));

        play.Tap("QoSettlementView/Claim");
        Assert.Equal(1, closings);
        // The award is reported twice, first plain as "0" and then doubled as "1", so the order
        // matters here.
        Assert.Equal(["0", "1"], play.Host.Events.Where(e => e.Name == "reward_receive").Select(e => e.Values["is_double"]));
    }

    [Fact]
    public void Declining_closes_the_page_after_the_interstitial()
    {
        play.Tap("QoSettlementView/Close");
        // Still zero because the interstitial comes first; the callback runs only once the ad has
        // been watched.
        Assert.Equal(0, closings);
        play.WatchAd();

        Assert.Equal(1, closings);
        Assert.False(play.Shows("QoSettlementView"));
    }

    [Fact]
    public void A_double_whose_answer_was_lost_is_over_once_its_page_has_closed()
    {
        // An answer that is not JSON counts as lost. The success callback fails the test, so the
        // double must never be taken as granted.
        play.Network.AnswerRaw(Doubles, "<html>");
        play.Open(() => SettlementModel.ReqDouble(() => Assert.Fail("The double was answered"), _ => { }));
        play.Tap("QoSettlementView/Close");
        play.WatchAd();
        Assert.False(play.Shows("QoSettlementView"));

        play.Open(() => SettlementModel.ReqDouble(() => Assert.Fail("The double was answered"), _ => { }));

        // A repeat of the lost double would reuse its id, so two distinct ids show that closing
        // the page ended it.
        Assert.Equal(2, play.Network.To(Doubles).Select(request => request.RequestId).Distinct().Count());
    }

    // What is not the server's answer leaves the double under way, and the page tries it again as it was, without a video.
    [Theory]
    [InlineData("""{"code":1,"msg":"202104"}""", "202104", "Claim", true)]
    [InlineData("""{"code":1}""", "", "Double", true)]
    [InlineData("<html>", "<html>", "Double", false)]
    public void A_failed_double_passes_its_message_on_and_unlocks_the_page(
        string answer, string message, string button, bool wasAnswered)
    {
        play.Network.AnswerRaw(Doubles, answer);
        string? heard = null;
        play.Open(() => SettlementModel.ReqDouble(() => heard = "doubled", text => heard = text));
        play.Tap("QoSettlementView/Double");
        if (wasAnswered)
            play.WatchAd();
        else
            play.Settle();

        Assert.Equal(message, heard);
        Assert.Equal("100", play.TextOf("QoSettlementView/Award"));
        play.Tap($"QoSettlementView/{button}");
        if (wasAnswered)
            play.Until(() => play.Shows("SampleAd"));
        else
            play.Settle();
        // With an answered refusal, the tap on Double shows one ad and sends a second id, and the
        // last button asks for another ad, which makes 2 and 2. With "<html>" both taps resend the
        // first request without an ad, which makes 0 and 1.
        Assert.Equal(wasAnswered ? 2 : 0, play.Host.AdsAsked);
        Assert.Equal(wasAnswered ? 2 : 1, play.Network.To(Doubles).Select(request => request.RequestId).Distinct().Count());
    }
}
