/*
 * Checks what passes between the game and its host, in both directions. Tests replace or script
 * the host's methods through play.Host, call the bridge, and then read the recorded calls, events
 * and logs. The last test drives the callback table of SDKGaming directly, with ids from
 * bindCallBack and answers written as "id|text".
 */
using System.Text.Json.Nodes;

namespace Quarlo.Tests.Sdk.Core;

public sealed class BridgeTests : IDisposable
{
    private readonly Play play = new(new Setup { Language = ECountryCode.BR });

    private static PlatformUtil Bridge => PlatformUtil.GetInstance();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_host_call_that_throws_is_logged_and_gives_the_default()
    {
        // The three methods return a bool, a string and a number, so the defaults of all three
        // types are covered: false, null and 0.
        foreach (var method in new[] { "isOKSpinReady", "getAdId", "getVersionCode" })
            play.Host.Overrides[method] = _ => throw new InvalidOperationException("gone");

        Assert.Equal((false, null, 0), (Bridge.IsOKSpinReady("home"), Bridge.GetAdId(), Bridge.GetVersionCode()));
        Assert.Contains(new LogLine(LogType.Warning, "调用java方法isOKSpinReady出现异常:gone"), play.Logs);
    }

    [Fact]
    public void The_zero_advertising_id_counts_as_none()
    {
        Assert.NotEqual("", Bridge.GetAdId());
        play.Host.Overrides["getAdId"] = _ => $"{Guid.Empty}";
        Assert.Equal("", Bridge.GetAdId());
    }

    [Fact]
    public void The_ad_limit_goes_out_with_the_servers_time_and_not_the_devices()
    {
        TimeMgr.Instance.SyncTime(1_900_000_000);
        Bridge.SetAdLimitConfig(5, 3);

        // The time is synced in seconds and goes to the host in milliseconds, hence the three
        // further zeros.
        Assert.Equal([1_900_000_000_000L, 5, 3], play.Host.Calls[^1].Arguments);
    }

    [Fact]
    public void An_invitation_carries_the_code_and_the_last_usable_text_of_the_players_country()
    {
        var settings = SDKExtendsResConfig.Instance;
        // Of the two texts for BR the last is blank and is passed over, so the one before it is
        // used, with its spaces kept. The RU text belongs to another country.
        settings.ShareContents.AddRange(Json.Read<List<ShareContent>>("""
            [{"CountryCode":"BR","content":" later "}, {"CountryCode":"BR","content":"  "}, {"CountryCode":"RU","content":"no"}]
            """)!);
        Assert.Equal((" later ", Account.Current.inviteCode), Invite());

        // No text was added for EN, so the invitation falls back on the default.
        LanguagesTool.Ins.ChangeLanguages((int)ECountryCode.EN);
        Assert.Equal(settings.shareConfig.ShareContentDefault, Invite().Text);
    }

    [Theory]
    [InlineData("""1|{"coin":"12.5"}|more""", "12.5")]
    [InlineData("0", "failed")]
    [InlineData("1", "failed")]
    [InlineData("1|[not json", "failed")]
    [InlineData("2|{}", "")]
    public void An_answer_of_the_host_is_a_record_a_failure_or_ignored(string payload, string outcome)
    {
        var heard = "";
        play.Host.Script("getUserCoinInfo", payload);
        // Both callbacks add to heard instead of setting it, so a second call would show up in the
        // text. "2|{}" must call neither and leaves it empty.
        play.Open(() => ScoreSysModel.GetUserCoinInfo("coin", account => heard += account.coin, () => heard += "failed"));

        Assert.Equal(outcome, heard);
    }

    [Fact]
    public void Key_events_are_numbered_by_their_place_and_go_to_both_services()
    {
        // Clears what the play's start has sent, so that only the calls of this report are
        // counted.
        play.Host.Calls.Clear();
        SDKReport.TrackKeyEvent(["A", "", null, "B"]);

        // Empty and null entries are not sent but keep their place, so B, the fourth, is
        // key_event4 and not key_event2.
        Assert.Equal(
            [("key_event1", "A"), ("key_event4", "B")],
            play.Host.Events.Select(sent => (sent.Name, sent.Values["key1"])));
        Assert.Equal(
            ["key_event1", "key_event4"],
            play.Host.Calls.Where(call => call.Method == "reportAFEvent").Select(call => call.Arguments[1]));
    }

    [Fact]
    public void A_call_leaves_the_table_with_its_last_answer_or_when_the_host_stays_silent()
    {
        var (gaming, heard) = (SDKGaming.instance, new List<string>());
        // Lets the calls of the play's start finish, so that the table begins empty and the counts
        // below are this test's own.
        play.Settle();
        Assert.Equal(0, gaming.OpenCalls);

        var once = gaming.bindCallBack(heard.Add);
        // Without a test for the last event, the first answer ends a call. This one stays open
        // through loadShow and ends with close.
        var ad = gaming.bindCallBack(heard.Add, AdModel.IsLastEvent);
        var silent = gaming.bindCallBack(heard.Add);
        foreach (var answer in (string[])[$"{once}|1", $"{once}|2", $"{ad}|loadShow", $"{ad}|close", $"{ad}|close"])
            gaming.SDKCallBack(answer);
        var later = gaming.bindCallBack(heard.Add);
        Assert.Equal(["1", "loadShow", "close"], heard);
        // The silent call and the later one are still open.
        Assert.Equal(2, gaming.OpenCalls);
        // The ids of finished calls are not handed out again, or a late answer could reach the
        // wrong callback.
        Assert.DoesNotContain(later, (string[])[once, ad, silent]);

        // The later call is answered half-way, within its time. The second half and the short wait
        // then take the silent call past its limit, so its late answer reaches nobody and the last
        // thing heard is the empty answer.
        play.Time.Advance(SDKGaming.AnswerTimeout / 2);
        gaming.SDKCallBack($"{later}|");
        play.Time.Advance(SDKGaming.AnswerTimeout / 2);
        play.Wait(1.1);
        gaming.SDKCallBack($"{silent}|late");
        Assert.Equal((0, ""), (gaming.OpenCalls, heard[^1]));
        // One line for each answer that found no call: the second to once, the second close of the
        // ad, and the late one.
        Assert.Equal(
            [$"not find call-> {once}", $"not find call-> {ad}", $"not find call-> {silent}"],
            play.Logs.Where(line => line.Type == LogType.Error).Select(line => line.Message));
    }

    private (string Text, string Code) Invite()
    {
        play.Host.Script("share");
        Bridge.Invite(_ => { });
        // Reads the host's latest call, so nothing may call the host between Invite and this line.
        var share = JsonNode.Parse((string)play.Host.Calls[^1].Arguments[1]!)!;
        return ($"{share["ShareContent"]}", $"{share["inviteCode"]}");
    }
}
