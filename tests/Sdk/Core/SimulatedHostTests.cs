/*
 * Checks the ads that the "Default" bridge plays by itself, without a call to play.Host, together
 * with the daily count of ads and a coin request. PlayAd hands back its list at once, and the
 * bridge goes on adding events to it as play time passes. A test can therefore hold a list, wait,
 * and look at it again.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class SimulatedHostTests : IDisposable
{
    private const string Rewarded = "0";
    private const string Interstitial = "1";

    private static readonly string[] Played = ["loadShow", "playFinish", "close"];

    private readonly Play play = new(new Setup
    {
        WaitForLogin = false,
        Settings = Json.Parse("""{"SDKConfig_Android": {"bridge": "Default"}}""")!.AsObject(),
    });

    private static PlatformUtil Bridge => PlatformUtil.GetInstance();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Rewarded_ads_keep_their_distance_and_stop_at_the_cap_but_interstitials_do_neither()
    {
        // The cap is 3 and one ad already counts as seen, so two more rewarded ads fit and the
        // third request gets adLimit.
        Bridge.SetAdLimitConfig(3, 1);
        Assert.Equal(Played, PlayAd(Rewarded));

        play.Wait(5);
        var second = PlayAd(Rewarded);
        Assert.Equal(Played, PlayAd(Interstitial));
        // 5 + 12.9 is 17.9 seconds after the first ad, and the next wait makes it 18.1, so the
        // distance between rewarded ads is about 18 seconds. The interstitial asked for meanwhile
        // plays at once.
        play.Wait(12.9);
        Assert.Empty(second);
        play.Wait(0.2);
        Assert.Equal(Played, second);

        Assert.Equal(["adLimit", "loadFail"], PlayAd(Rewarded));
        Assert.Equal(Played, PlayAd(Interstitial));
        Assert.Empty(play.Host.Calls);
    }

    [Fact]
    public void A_device_clock_set_back_holds_no_rewarded_ad_back()
    {
        Assert.Equal(Played, PlayAd(Rewarded));
        // If the distance were measured on the device's clock, this step back would add ten
        // minutes to the wait.
        play.MoveDeviceClock(TimeSpan.FromMinutes(-10));
        play.Wait(18.1);

        Assert.Equal(Played, PlayAd(Rewarded));
    }

    [Fact]
    public void The_servers_count_of_ads_is_taken_once_a_day()
    {
        Bridge.SetAdLimitConfig(10, 2);
        Bridge.SetAdLimitConfig(10, 7);
        Assert.Equal(2, Store.GetInt("userDailyAdNum"));

        play.Time.Advance(TimeSpan.FromDays(1));
        play.Step();
        // A new day accepts even a count lower than the stored one.
        Bridge.SetAdLimitConfig(10, 1);
        Assert.Equal(1, Store.GetInt("userDailyAdNum"));
    }

    [Fact]
    public void Coin_requests_escape_their_values_and_fail_without_a_login()
    {
        var heard = new List<string>();
        void Ask() => play.Open(() =>
            ScoreSysModel.GenerateCoinSysCode("a\"b", kind => heard.Add(kind.configName), () => heard.Add("failed")));
        play.Network.Answer("/getCoinConfig", new { coinConfig = new { configName = "Gold|Silver" } });

        Ask();
        (FrameConst.loginInfo, FrameConst.AdHeader) = (new LoginInfo(), "{}");
        Ask();
        play.Network.Answer("/getCoinConfig", new { });
        Ask();

        Assert.Equal(["failed", "Gold|Silver", "failed"], heard);
        // The quote inside the code arrives escaped, so it cannot end the JSON text early.
        Assert.Equal("""{"data": {"sysCode": "a\"b"}}""", play.Network.To("/getCoinConfig")[0].Body);
    }

    private static List<string> PlayAd(string adType)
    {
        var events = new List<string>();
        Bridge.PlayAd("test", adType, "size_smart", events.Add);
        return events;
    }
}
