/*
 * Checks the service's reward for a watched ad: the points and bonus it adds, the signed headers
 * it demands, and its daily limit. The client is made anew for each test, and its Signed call must
 * come before a request to the reward path unless the headers are set by hand. Balances and
 * AdCounts read the state back through other endpoints, so a reply is checked against what was
 * stored.
 */
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class AdRebateTests : IDisposable
{
    private const string Finished = Services.Game + "/api/ad_rebate/finished";
    private const string CoinInfo = Services.Game + "/api/ad_rebate/coin_info";

    /// <summary>
    /// A limit of 3 ads a day is soon reached, which the replay test relies on.
    /// </summary>
    private readonly ServiceClient client = new("BR", catalogue => catalogue["ads"]!["dailyLimit"] = 3);

    public void Dispose() => client.Dispose();

    [Fact]
    public void Ads_earn_points_that_stay_and_a_bonus_that_moves_on_with_the_day()
    {
        var first = client.WatchAd();
        var second = client.Signed().Post(Finished, new { data = new { gameCode = "Slot" } });
        var points = (decimal)first["addCoin"] + (decimal)second["addCoin"];
        var bonus = (decimal)first["addBonus"] + (decimal)second["addBonus"];

        // Two ads together, so 200 to 300 points and 30 to 50 bonus each on average.
        Assert.InRange(points, 400, 600);
        Assert.InRange(bonus, 60, 100);
        Assert.Equal((points, bonus), ((decimal)second["coin"], (decimal)second["bonus"]));
        Assert.Equal((points, bonus, 0), Balances());
        client.NextDay();
        // The bonus moves from today to yesterday, and a day later it is gone; the points stay
        // throughout.
        Assert.Equal((points, 0, bonus), Balances());
        client.NextDay();
        Assert.Equal((points, 0, 0), Balances());
    }

    [Fact]
    public void A_signature_worked_out_by_hand_is_accepted()
    {
        // The spaces, slash, brackets and asterisk in the device id show how such characters enter
        // the signature. The expected value is a literal, so it does not depend on the client's
        // own signing.
        client.LogIn("my pc/(1)*");
        client.Header["timestamp"] = "1773144000";
        client.Header["signature"] = "0b8b4f5d234912c65db9bce8975a919d";

        Assert.Equal((decimal)client.Get(Finished)["addCoin"], client.Balance());
    }

    [Theory]
    [InlineData("accessToken", "0000", Refusal.NotLoggedIn)]
    [InlineData("accessToken", null, Refusal.NotLoggedIn)]
    [InlineData("deviceId", "device-2", Refusal.NotLoggedIn)]
    [InlineData("signature", "0b8b4f5d234912c65db9bce8975a919d", Refusal.BadSignature)]
    [InlineData("signature", "", Refusal.BadSignature)]
    [InlineData("timestamp", "1773144001", Refusal.BadSignature)]
    public void A_wrong_header_changes_no_balance(string member, string? value, int code)
    {
        // All headers are valid before one is replaced, so the refusal is due to that one alone.
        client.Signed().Header[member] = value;

        Assert.Equal(code, client.Get(Finished).Code);
        Assert.Equal(0, client.Balance());
    }

    [Fact]
    public void A_signature_goes_out_of_date()
    {
        client.Signed().Clock.Advance(TimeSpan.FromMinutes(6));

        // A signature six minutes old is still correct, so it gets a code of its own, not
        // BadSignature.
        Assert.Equal(Refusal.OutOfDate, client.Get(Finished).Code);
    }

    [Fact]
    public void One_request_replayed_many_times_at_once_stops_at_the_daily_limit()
    {
        client.Signed();
        // Twelve requests share one set of headers, up to four at a time. ToLookup runs them all
        // before the checks: 3 are paid and 12 - 3 = 9 refused.
        var replies = Enumerable.Range(0, 12).AsParallel().WithDegreeOfParallelism(4)
            .Select(_ => client.Get(Finished))
            .ToLookup(reply => reply.Code);

        Assert.Equal((3, 9), (replies[0].Count(), replies[Refusal.LimitReached].Count()));
        Assert.Equal(replies[0].Sum(reply => (decimal)reply["addCoin"]), client.Balance());
        Assert.Equal((3, 3), AdCounts());

        client.NextDay();
        Assert.Equal(0, client.WatchAd().Code);
        // The new day starts the count again, so the one ad just watched gives 1 of 3.
        Assert.Equal((1, 3), AdCounts());
    }

    private (decimal Points, decimal Today, decimal Yesterday) Balances()
    {
        var info = client.Get(CoinInfo);
        return ((decimal)info["coin"], (decimal)info["todayBonus"], (decimal)info["yesterdayBonus"]);
    }

    private (int Watched, int Limit) AdCounts()
    {
        var config = client.Post(Services.Game + "/api/game/enter_sdk", "{}");
        return ((int)config["userDailyAdNum"], (int)config["dailyAdLimit"]);
    }
}
