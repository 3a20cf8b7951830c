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
        Assert.Equal("""{"data": {"gameCode": "Achievement"}}""", Assert.Single(play.Network.To(Doubles)).Asked);
        Assert.Equal(("200", "200"), (play.TextOf("QoSettlementView/Award"), play.TextOf("QoSettlementView/Balance")));
        Assert.False(play.Shows("QoSettlementView/Close"));

        play.Tap("QoSettlementView/Claim");
        Assert.Equal(1, closings);
        Assert.Equal(["0", "1"], play.Host.Events.Where(e => e.Name == "reward_receive").Select(e => e.Values["is_double"]));
    }

    [Fact]
    public void Declining_closes_the_page_after_the_interstitial()
    {
        play.Tap("QoSettlementView/Close");
        Assert.Equal(0, closings);
        play.WatchAd();

        Assert.Equal(1, closings);
        Assert.False(play.Shows("QoSettlementView"));
    }

    [Theory]
    [InlineData("""{"code":1,"msg":"202104"}""", "202104", "Claim")]
    [InlineData("""{"code":1}""", "", "Double")]
    [InlineData("<html>", "<html>", "Double")]
    public void A_failed_double_passes_its_message_on_and_unlocks_the_page(string answer, string message, string button)
    {
        play.Network.AnswerRaw(Doubles, answer);
        string? heard = null;
        SettlementModel.ReqDouble(() => heard = "doubled", text => heard = text);
        play.Tap("QoSettlementView/Double");
        play.WatchAd();

        Assert.Equal(message, heard);
        Assert.Equal("100", play.TextOf("QoSettlementView/Award"));
        play.Tap($"QoSettlementView/{button}");
        play.Until(() => play.Shows("SampleAd"));
    }
}
