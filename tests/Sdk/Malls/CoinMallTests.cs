/*
 * Checks the mall that is paid in game coins, which are kept apart from the player's points. The
 * first test claims an item and compares the page, the local store and the server; the second sets
 * the stored amount and its two rates before opening and reads off the conversions.
 */
using Quarlo.Sdk.Malls;
using Quarlo.Service;

namespace Quarlo.Tests.Sdk.Malls;

public sealed class CoinMallTests
{
    [Theory]
    [InlineData("ID", 130)]
    [InlineData("US", 130)]
    [InlineData("KR", 126)]
    public void A_claim_spends_game_coins_here_and_on_the_server_and_leaves_the_points(string country, int left)
    {
        using var play = new Play(new Setup { Country = country });
        play.Give(700);
        play.Give(230, Asset.GameCoin);
        PlayerInfo.GameLevel = 2;
        play.TapEach("Lobby/CurrencyMall");
        Assert.Equal("x230", play.TextOf("Coins"));
        play.Tap("QoCurrencyMallView/Claim");
        play.CompleteCashOut();

        Assert.Equal($"x{left}", play.TextOf("Coins"));
        Assert.Equal((left, left), (QoCurrencyMallModel.GameCoin, play.Balance(Asset.GameCoin)));
        // The 700 points must be untouched on both sides, which would catch a claim booked against
        // the wrong balance.
        Assert.Equal((700, 700), (play.Balance(), PlayerInfo.PlayerWithdrawInfo!.coin));
        play.Tap("Tab1");
        play.Open(() => play.Tap("Records"));
        Assert.Single(play.FindAll("QoCurrencyMallRecordView/Row"));
    }

    [Fact]
    public void The_page_counts_the_stored_coins_by_their_two_rates_and_reports_under_its_own_names()
    {
        using var play = new Play(new Setup { Country = "US" });
        (QoCurrencyMallModel.GameCoin, QoCurrencyMallModel.GameCoinRate, QoCurrencyMallModel.GameCoinShowRate) = (2500, 10, 100);
        play.Open(() => QoCurrencyMallModel.Instance.Show(level: 1));

        // One rate divides and the other multiplies: 2500 / 10 = 250 goes to the server, and 2500
        // x 100 = 250000 is shown as x250K.
        Assert.Equal("""{"gameCoin":250,"gameLevel":1}""", Assert.Single(play.Network.To("/api/custom_withdraw")).Body);
        Assert.Equal(("x250K", "$0.25"), (play.TextOf("Coins"), play.TextOf("Cash")));
        Assert.False(play.Shows("Records"));
        play.Tap("Task0/Go");
        Assert.Contains("Current_Mall_GO_click", play.Host.EventNames);
    }
}
