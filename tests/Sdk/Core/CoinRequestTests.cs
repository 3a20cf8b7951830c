/*
 * Checks how the coin, score and achievement calls turn an answer into a callback and a kept
 * balance. Some tests feed a raw JSON answer through the play's network, others let its service
 * book the credit; both then compare what callbacks and listeners heard with the balances. An
 * action passed to Open has had its answer by the time the assertions run, and xUnit builds a new
 * instance, hence a new Play, for each test case.
 */
using Quarlo.Service;

namespace Quarlo.Tests.Sdk.Core;

public sealed class CoinRequestTests : IDisposable
{
    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Numbers may arrive as strings, like "50" and "3.5". The second row adds 0 coins, so the
    /// score listener stays silent, and its bonus of 9 without an addBonus reads 0. The third names
    /// no balance, so its 50 is dropped as well and the event reports a failure.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"data":{"addCoin":"50","coin":170,"addBonus":2,"bonus":"3.5"}}""",
        "finish 50 170 2 3.5, score 170", "1 1")]
    [InlineData("""{"code":0,"data":{"addCoin":0,"coin":"120","bonus":9}}""", "finish 0 120 0 0", "1 1")]
    [InlineData("""{"code":0,"data":{"addCoin":50}}""", "finish 0 0 0 0", "0 0")]
    [InlineData("""{"code":1}""", "finish 0 0 0 0", "0 0")]
    [InlineData("<html>", "finish 0 0 0 0", "")]
    // A success without its data may have booked all the same, so the balances are fetched again.
    [InlineData("""{"code":0,"msg":"\ud800"}""", "finish 0 0 0 0, score 0", "")]
    public void A_rebate_always_finishes_and_only_a_credit_moves_the_balance(string answer, string steps, string reported)
    {
        var heard = new List<string>();
        PlayerInfo.scoreSyncListener += (coin, _) => heard.Add($"score {coin}");
        play.Network.AnswerRaw("/api/ad_rebate/finished", answer);
        play.Open(() =>
            AdRebateModel.ReqFinished(info => heard.Add($"finish {info.addCoin} {info.coins} {info.addBonus} {info.bonus}")));

        Assert.Equal(steps, string.Join(", ", heard));
        // Concat puts nothing between events, so "1 1" also proves that just one was sent; two
        // would read "1 11 1".
        Assert.Equal(reported, string.Concat(play.Host.Events.Where(sent => sent.Name == "ad_rebate")
            .Select(sent => $"{sent.Values["is_successful"]} {sent.Values["ad_rebate_count"]}")));
    }

    [Fact]
    public void An_achievement_is_claimed_and_doubled_once_and_the_kept_balance_follows()
    {
        var (model, refusal) = (AchievementModel.Instance, "");
        RyData_Achievement chest = null!;
        play.Open(ScoreInfoSys.InitUserScoreInfo);
        play.Open(() => model.ReachReward(true, data => chest = data, Assert.Fail));
        // Taken before the doubling, which changes this same award in place. For an amount of 10
        // the claim books 10 and the doubling 10 more, so award and balance both end at 20, and
        // the refused second call adds nothing.
        var amount = chest.award.amount;

        play.Open(() => model.DoubleReward(true, chest, null, Assert.Fail));
        play.Open(() => model.DoubleReward(true, chest, null, message => refusal = message));

        Assert.True(amount > 0);
        Assert.Equal((amount * 2, 0, "202104"), (chest.award.amount, chest.award.doubles, refusal));
        Assert.Equal(amount * 2, ScoreInfoSys.GetUserScoreInfoBySysCode(chest.userCoin.sysCode)!.coin);
        Assert.False(play.IsBlocked);
    }

    [Fact]
    public void A_credit_through_the_host_reaches_the_listeners_at_the_next_refresh()
    {
        var balances = new Dictionary<string, double>();
        ScoreInfoSys.scoreSyncListener += (sysCode, coin) => balances[sysCode] = coin;
        play.Open(() => ScoreSysModel.AddUserScore("cash", "10220", "note", 25, _ => ScoreInfoSys.InitUserScoreInfo()));

        Assert.Equal(25, balances["cash"]);
        Assert.Equal(["coin", "cash"], ScoreInfoSys.coinConfigArr.Select(kind => kind.sysCode));
    }

    [Theory]
    [InlineData("""{"code":0,"data":{"addCoin":10,"coin":"210"}}""", 1000, 210)]
    [InlineData("""{"code":0,"data":{"addCoin":10}}""", 0, 40)]
    [InlineData("""{"code":3}""", 0, 40)]
    public void Taking_the_game_coin_stores_the_balance_only_when_the_server_names_one(
        string answer, double shown, double balance)
    {
        // Starts as null so that a callback with 0 can be told from no callback. With a show rate
        // of 100, an addCoin of 10 is handed on as 1000, while the balance takes the server's 210
        // unscaled.
        double? taken = null;
        (GameCoins.GameCoin, GameCoins.GameCoinShowRate) = (40, 100);
        play.Network.AnswerRaw("/api/custom_coin/take", answer);
        play.Open(() => CustomCoinModel.ReqAddCoin(amount => taken = amount));

        Assert.Equal((shown, balance), (taken, GameCoins.GameCoin));
    }

    [Fact]
    public void A_lost_handout_and_the_next_are_booked_once_each_and_the_login_adopts_the_services_total_even_at_0()
    {
        GameCoins.GameCoin = 40;
        // The drop ends with this block, so only the first handout loses its answer: the service
        // has booked it, yet GameCoin stays at 40.
        using (play.Network.Drop("/api/custom_coin/take"))
            play.Open(() => CustomCoinModel.ReqAddCoin(null));
        var lost = play.Balance(Asset.GameCoin);
        Assert.Equal(40, GameCoins.GameCoin);

        play.Open(() => CustomCoinModel.ReqAddCoin(null));
        var kept = play.Balance(Asset.GameCoin);
        // If a handout is 10, the ledger holds 20 and GameCoin becomes that 20, not 40 + 10: the
        // total replaces the old value.
        Assert.Equal((2 * lost, (double)kept), (kept, GameCoins.GameCoin));
        Assert.Equal(2, play.Network.To("/api/custom_coin/take").Select(request => request.RequestId).Distinct().Count());

        // Leaves a stale 40 here while the ledger goes to 0, so the final 0 can only come from the
        // login after the restart.
        GameCoins.GameCoin = 40;
        play.OnServer(call => call.Ledger.Book(Asset.GameCoin, -kept, "spent elsewhere"));
        play.Restart();
        play.Settle();
        Assert.Equal(0, GameCoins.GameCoin);
    }
}
