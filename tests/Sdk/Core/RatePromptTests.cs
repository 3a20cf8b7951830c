/*
 * Plays through the prompt that asks for a rating: what a rating leads to, how often a closed
 * prompt returns, and which server answers let it open. The server's configuration is replaced per
 * test through the network, and a helper opens the prompt, notes whether it appeared and closes it
 * again, so that calls can be made in a row.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class RatePromptTests : IDisposable
{
    private const string Config = "/api/score/getByPrdId";

    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void Any_rating_ends_the_asking_and_only_a_good_one_opens_the_store(int stars, int storeVisits)
    {
        play.Open(RateGuideModel.OpenRateGuide);
        play.Tap($"QoRateView/Star{stars}");
        play.Tap("QoRateView/OK");

        Assert.Equal("We have received your feedback, thank you!", play.Toast);
        Assert.Equal(Enumerable.Repeat($"{play.Service.Origin}/sample/store?id=quarlo", storeVisits), play.Device.OpenedUrls);
        // This attempt has to come before the request count: a rated prompt stays away without
        // even asking the server again, so the one configuration request is from the first
        // opening.
        Assert.False(Opens());
        Assert.Single(play.Network.To(Config));
    }

    [Fact]
    public void A_closed_prompt_comes_back_within_its_daily_and_total_limits()
    {
        play.Network.Answer(Config, new { status = 1, dayLimit = 2, totalLimit = 3, versionLimit = "7,1" });
        // The day's limit of 2 stops the third try. On the next day only 3 - 2 = 1 showing is left
        // of the total, so the second try there is refused.
        Assert.Equal([true, true, false], [Opens(), Opens(), Opens()]);

        play.NextDay();
        Assert.Equal([true, false], [Opens(), Opens()]);
    }

    [Theory]
    [InlineData("""{"code":0,"data":{"status":1,"dayLimit":-1,"totalLimit":-1}}""", true)]
    [InlineData("""{"code":0,"data":{"status":0,"dayLimit":-1,"totalLimit":-1}}""", false)]
    [InlineData("""{"code":0,"data":{"status":1,"dayLimit":-1,"totalLimit":-1,"versionLimit":"12,13"}}""", false)]
    [InlineData("""{"code":0}""", false)]
    [InlineData("""{"code":5}""", false)]
    public void The_server_decides_whether_the_prompt_opens(string answer, bool opens)
    {
        play.Network.AnswerRaw(Config, answer);

        // The tuple is evaluated from left to right, so the block is looked at after the attempt:
        // an answer without data or with an error code must not leave the screen locked.
        Assert.Equal((opens, false), (Opens(), play.IsBlocked));
    }

    private bool Opens()
    {
        play.Open(RateGuideModel.OpenRateGuide);
        var isOpen = play.Shows("QoRateView");
        if (isOpen)
            play.Tap("QoRateView/Close");
        return isOpen;
    }
}
