using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class LoginTests : IDisposable
{
    private const string Login = Services.Account + "/api/account/login";
    private const string CoinInfo = Services.Game + "/api/ad_rebate/coin_info";

    private readonly ServiceClient client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void A_device_keeps_its_account_its_balance_and_its_token_across_logins_and_restarts()
    {
        var first = client.LogIn("device-2", "br")["accountDto"];
        var earned = (decimal)client.WatchAd()["addCoin"];
        client.Restart();

        var again = client.Post(Login, new { data = new { deviceId = "device-2", prdId = ServiceClient.PrdId, country = "TH" } });

        Assert.True((bool)first["newUser"]!);
        Assert.False((bool)again["accountDto"]["newUser"]!);
        Assert.Equal(client.UserId, (long)again["accountDto"]["userId"]!);
        Assert.Equal("BR", (string?)again["accountDto"]["countryCode"]);
        Assert.Equal(client.Clock.GetUtcNow().ToUnixTimeMilliseconds(), (long)again["accountDto"]["currentTimeStamp"]!);
        Assert.Equal(earned, (decimal)client.Get(CoinInfo)["coin"]);

        client.LogIn("device-3");
        Assert.Equal(0, (decimal)client.Get(CoinInfo)["coin"]);
    }

    [Theory]
    [InlineData("id", "ID", "IDR", "Rp")]
    [InlineData("FR", "FR", "USD", "$")]
    [InlineData("001", "US", "USD", "$")]
    public void The_country_chooses_the_currency(string sent, string country, string currency, string symbol)
    {
        var account = client.LogIn("device-2", sent)["accountDto"];

        Assert.Equal(
            [country, currency, symbol],
            [$"{account["countryCode"]}", $"{account["currency"]}", $"{account["symbol"]}"]);
    }

    [Theory]
    [InlineData("""{"data":{"prdId":"1"}}""")]
    [InlineData("""{"data":{"deviceId":"a|b","prdId":"1"}}""")]
    [InlineData("""{"data":{"deviceId":"\ud800","prdId":"1"}}""")]
    public void A_login_without_a_usable_device_id_is_refused(string body) =>
        Assert.Equal(Refusal.Malformed, client.Post(Login, body).Code);

    [Fact]
    public void Login_days_count_each_day_of_play_once()
    {
        client.LogIn();
        client.NextDay(2);
        client.Get(CoinInfo);
        client.LogIn();

        var (days, age) = client.Service.AsAccount(client.UserId, call => (call.Activity.LoginDays, call.Activity.Age));

        Assert.Equal([new DateOnly(2026, 3, 10), new DateOnly(2026, 3, 12)], days);
        Assert.Equal(2, age);
    }
}
