using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class MallTests : IDisposable
{
    private const string Points = "ad_rebate", Coins = "custom_withdraw";

    private readonly ServiceClient client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void A_claim_needs_its_gates_its_price_and_a_turn_left()
    {
        int Claim(decimal amount = 0.2m) => client.CashOut(Points, amount, id: 1).Code;

        client.Give(10_000);
        WatchAds(5);
        Assert.Equal(Refusal.NotEarned, Claim());
        SignIn();
        var balance = client.Balance();
        client.Give(1999 - balance);
        Assert.Equal(Refusal.NotEarned, Claim());
        client.Give(10_001);
        Assert.Equal(Refusal.NotEarned, Claim(amount: 5));
        Assert.Equal(Refusal.Unknown, client.CashOut(Points, 0.2, id: 99).Code);

        Assert.Equal([0, 105], [Claim(), Claim()]);
        Assert.Equal(10_000, client.Balance());
    }

    [Fact]
    public void Sign_ins_count_once_a_day_and_a_daily_item_and_its_ads_start_anew()
    {
        int Claim() => client.CashOut(Points, 1, id: 2).Code;

        client.Give(100_000);
        for (var day = 1; day <= 3; day++)
        {
            client.NextDay();
            Assert.Equal([(day, true), (day, false)], [SignIn(), SignIn()]);
        }

        WatchAds(18);
        Assert.Equal([0, Refusal.NotEarned], [Claim(), Claim()]);
        WatchAds(11);
        Assert.Equal([0, 105], [Claim(), Claim()]);
        client.NextDay();
        Assert.Equal(Refusal.NotEarned, Claim());
        WatchAds(10);
        Assert.Equal(0, Claim());
    }

    [Fact]
    public void A_gift_card_goes_only_to_a_bound_address()
    {
        client.Give(10_000);
        WatchAds(10);
        SignIn();
        Assert.Equal(Refusal.Malformed, client.CashOut(Points, 1, id: 11, "giftcard").Code);
        client.Post(
            Services.Pay + "/api/withdraw_account/bind",
            new { withdrawType = "giftcard", exts = new { payeeAccount = "a@b.c" } });

        Assert.Equal(Refusal.Malformed, client.CashOut(Points, 1, id: 11).Code);
        Assert.Equal(0, client.CashOut(Points, 1, id: 11, "giftcard").Code);
    }

    [Theory]
    [InlineData(99, 2, Refusal.NotEarned)]
    [InlineData(100, 1, Refusal.NotEarned)]
    [InlineData(100, 2, 0)]
    public void The_coin_mall_believes_the_level_but_counts_the_coins_itself(int coins, int gameLevel, int code)
    {
        client.Give(coins, Asset.GameCoin);
        client.Post(Services.Game + "/api/custom_withdraw", new { gameCoin = 1_000_000, gameLevel });

        Assert.Equal(code, client.CashOut(Coins, 0.1).Code);
    }

    private (int Day, bool Counted) SignIn()
    {
        var reply = client.Get(Services.Game + "/api/ad_rebate/sign");
        return ((int)reply["day"], (bool)reply["signResult"]);
    }

    private void WatchAds(int count)
    {
        for (var i = 0; i < count; i++)
            client.WatchAd();
    }
}
