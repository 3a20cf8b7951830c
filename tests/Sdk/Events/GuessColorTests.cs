/*
 * Plays the guess-a-card event from the tap on a card to the booked prize, through the view and
 * the test server. Opened builds a game whose catalogue fixes the winning card and the prize, so a
 * test knows the outcome before it taps. The tests then look for that outcome on the page, in the
 * balances and in the requests that went out.
 */
using Quarlo.Sdk.Events;

namespace Quarlo.Tests.Sdk.Events;

public sealed class GuessColorTests
{
    private const string Page = "QoGuessColorView", PlayPath = "/api/guess_color/play";
    /// <summary>
    /// Cards are numbered from 1, both in the view's names and in the chooseIndex that is sent,
    /// while cardWeights in Opened counts from 0: card 2 is the weight at index 1.
    /// </summary>
    private const int Winner = 2, Loser = 3;

    [Theory]
    [InlineData(QoGuessColorReward.Points, "points")]
    [InlineData(QoGuessColorReward.Cash, "prize_cash")]
    [InlineData(QoGuessColorReward.GameCoin, "game_coin")]
    public void A_right_guess_is_booked_shown_and_ends_the_visit(int rewardType, string asset)
    {
        using var play = Opened(rewardType: rewardType);
        var gameCoins = GameCoins.GameCoin;
        play.Tap($"{Page}/Card{Winner}");
        // Close is tapped before the reward is up, and the prize must still be shown and booked.
        play.Tap(Page + "/Close");
        play.Until(() => play.Shows("QoRewardView"));
        play.Settle();

        Assert.Equal(700, play.Balance(asset));
        Assert.Contains(play.TextsIn("QoRewardView"), text => text.EndsWith("700"));
        Assert.Equal((double)play.Balance(), PlayerInfo.PlayerWithdrawInfo!.coin);
        Assert.Equal((double)play.Balance("game_coin"), GameCoins.GameCoin - gameCoins);
        Assert.False(play.Shows(Page));
    }

    [Fact]
    public void A_wrong_guess_shows_the_winning_card_takes_no_second_guess_and_joins_the_history()
    {
        using var play = Opened();
        Assert.True(play.Shows(Page + "/Hand"));
        play.Tap($"{Page}/Card{Loser}");
        play.Wait(9);
        Assert.Equal(Texts.Get("Wrong"), play.TextOf(Page + "/Result"));
        var winner = play.Find(Page + "/Winner").Get<Image>()!.Sprite;
        Assert.Same(play.Find($"{Page}/Card{Winner}").Get<Image>()!.Sprite, winner);

        // The guess is settled, so neither tap may send a request; the single one is the first,
        // with chooseIndex 3.
        play.Tap($"{Page}/Card{Loser}");
        play.Tap($"{Page}/Card{Winner}");
        Assert.Equal($$$"""{"data":{"chooseIndex":{{{Loser}}}}}""", Assert.Single(play.Network.To(PlayPath)).Asked);
        Assert.Equal(0, play.Balance());

        play.Tap(Page + "/Close");
        play.Open(() => QoGuessColorModel.Instance.Show());
        Assert.Same(winner, play.Find(Page + "/History/new").Parent!.Get<Image>()!.Sprite);
        Assert.Equal("Free guesses: 2", play.TextOf(Page + "/Free"));
        Assert.False(play.Shows(Page + "/Hand"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_guess_needs_a_whole_video_but_no_second_one_when_its_request_fails(bool answerLost)
    {
        using var play = Opened(freeTimes: 0);
        var card = $"{Page}/Card{Winner}";
        play.Tap(card);
        play.SkipAd();
        Assert.Empty(play.Network.To(PlayPath));

        // The fault lasts for this block. The video has been watched by its end, so the tap after
        // it goes without one and repeats the request id, and the server counts one play.
        using (answerLost ? play.Network.Drop(PlayPath) : play.Network.Fail(PlayPath))
        {
            play.Tap(card);
            play.WatchAd();
        }
        play.Tap(card);
        play.Until(() => play.Shows("QoRewardView"));
        var (ads, plays) = play.OnServer(call => (call.Activity.AdsToday, call.Claims.Count("guess_color")));
        Assert.Equal((1, 1, 700), (ads, plays, play.Balance()));
        Assert.Single(play.Network.To(PlayPath).Select(request => request.RequestId).Distinct());
    }

    private static Play Opened(int freeTimes = 3, int rewardType = QoGuessColorReward.Points)
    {
        var play = new Play(new Setup
        {
            Catalogue = catalogue =>
            {
                catalogue["guess-color"]!["freeTimes"] = freeTimes;
                catalogue["guess-color"]!["cardWeights"] = Json.Parse("[0, 1, 0, 0]");
                catalogue["guess-color"]!["prizes"] =
                    Json.Parse(Json.Write(new[] { new { rewardType, amount = 700, weight = 1 } }));
            },
        });
        play.Open(() => QoGuessColorModel.Instance.Show());
        return play;
    }
}
