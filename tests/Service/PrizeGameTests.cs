using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class PrizeGameTests
{
    [Fact]
    public void Only_cash_that_was_won_is_cashed_out_and_only_once()
    {
        using var client = new ServiceClient(editCatalogue: catalogue =>
            catalogue["wheel"]!["sectors"] = Json.Parse("""[{"id":1,"title":"","type":2,"rate":2,"weight":1,"isCash":true}]"""));
        Assert.Equal(Refusal.NotEarned, CashOut(0.1m));

        Assert.Equal([0.1m, 0.2m], [Spin(), Spin()]);
        Assert.Equal([Refusal.NotEarned, 0, Refusal.NotEarned], [CashOut(0.21m), CashOut(0.2m), CashOut(0.2m)]);

        decimal Spin() => (decimal)client.Signed().Post(
            Services.Game + "/api/ad_rebate/finished",
            new { data = new { gameCode = "new_lucky_wheel" } })["withdrawAmount"];

        int CashOut(decimal amount) => client.Signed().Post(
            Services.Game + "/api/game/withdraw/apply",
            new { data = new { businessCode = "new_lucky_wheel", id = 1, amount } }).Code;
    }

    [Fact]
    public void Guesses_need_a_real_card_and_end_at_the_daily_ad_limit_until_the_next_day()
    {
        using var client = new ServiceClient(editCatalogue: catalogue => catalogue["ads"]!["dailyLimit"] = 1);
        int Guess(int chooseIndex) =>
            client.Post(Services.Game + "/api/guess_color/play", new { data = new { chooseIndex } }).Code;

        Assert.Equal(
            [Refusal.Malformed, Refusal.Malformed, 0, 0, 0, 0, Refusal.LimitReached],
            new[] { 0, 5, 1, 2, 3, 4, 1 }.Select(Guess));
        client.NextDay();
        Assert.Equal(0, (int)client.Get(Services.Game + "/api/guess_color")["playTimes"]);
    }
}
