/*
 * Checks what the host's login answer does to the account, the currency and the clock, and how a
 * new day resets daily state. Login tests script the host's sdkInit answer before calling it and
 * then read the shared Account, FrameConst and TimeMgr. The day tests move the play's time or
 * restart it, and look at the stored counters and the requests sent.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class LoginTests : IDisposable
{
    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// An answer is a code, a bar and JSON. Code 1 still fails when the JSON is missing, broken or
    /// without an account, and code 2 does not call back at all, so the outcome stays empty.
    /// </summary>
    [Theory]
    [InlineData("0|why", "failed")]
    [InlineData("1", "failed")]
    [InlineData("1|{broken", "failed")]
    [InlineData("1|{}", "failed")]
    [InlineData("2|{}", "")]
    public void A_login_that_is_not_a_sound_success_keeps_the_earlier_account(string answer, string expected)
    {
        var (account, outcome) = (Account.Current, "");
        play.Host.Script("sdkInit", answer);
        play.Open(() => SDKUtil.sdkInit(success => outcome = success ? "logged in" : "failed"));

        Assert.Equal(expected, outcome);
        Assert.Same(account, Account.Current);
    }

    [Theory]
    [InlineData("id", "IDR", "Rp")]
    [InlineData("US", "XXX", "?")]
    public void A_login_sets_the_clock_and_the_currency_and_keeps_a_header_it_does_not_replace(
        string country, string currency, string symbol)
    {
        var header = FrameConst.AdHeader;
        // The country id, in either case, overrides the server's currency and symbol; US keeps
        // them. The stamp is in milliseconds: 86,400,999 is one day and 999 ms, and the fraction
        // is cut. No header is sent, so the old one must stay.
        var accountDto = new { countryCode = country, currency = "XXX", symbol = "?", currentTimeStamp = 86_400_999 };
        play.Host.Script("sdkInit", "1|" + Json.Write(new { accountDto }));
        SDKUtil.sdkInit(null);
        play.Step();

        Assert.Equal((currency, symbol, header), (Account.Currency, Account.Current.symbol, FrameConst.AdHeader));
        Assert.Equal(new DateTime(1970, 1, 2), TimeMgr.Instance.NowTime);
    }

    [Fact]
    public void The_scenes_counts_last_through_a_restart_and_are_cleared_on_a_new_day()
    {
        Pacing.Of(ExtendsSceneType.NewLuckyWheel).CountGrant();
        play.Restart();
        Assert.Equal(1, Store.GetInt("NewLuckyWheel_current_level"));
        play.NextDay();
        Assert.Equal(0, Store.GetInt("NewLuckyWheel_current_level"));
    }

    [Fact]
    public void Midnight_is_noticed_at_the_next_whole_minute_online()
    {
        play.Wait(1);
        // Puts the online counter at 56 s. Two seconds later it is at 58 and the new day goes
        // unnoticed; three more bring it to 61, past the full minute, which triggers the second
        // enter_sdk and one online_time report.
        Store.SetInt("_online_total_seconds", 56);
        play.Time.Advance(TimeSpan.FromDays(1));
        play.Wait(2);
        Assert.Single(play.Network.To("enter_sdk"));

        play.Wait(3);
        Assert.Equal(2, play.Network.To("enter_sdk").Count);
        Assert.Equal(2, play.Host.Calls.Count(call => call.Method == "setAdLimitConfig"));
        Assert.Equal("1", play.Host.Events.Single(reported => reported.Name == "online_time").Values["interval"]);
    }
}
