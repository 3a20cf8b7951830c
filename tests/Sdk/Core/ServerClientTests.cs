/*
 * Sends requests through SDKTool and signs the header through HeaderUtils, then checks what went
 * out, which callback ran and what the log shows. A test first tells play.Network how to treat
 * Url, then sends, and asserts last. Succeeded and Failed both append to outcomes with a prefix,
 * so that one list tells which callback ran, how often and in what order. xUnit builds a new
 * instance for each case, which gives each its own Play and an empty list, while the login and the
 * header are statics in FrameConst.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class ServerClientTests : IDisposable
{
    /// <summary>
    /// The top-level domain "invalid" is reserved and resolves to no host, so a request that
    /// slipped past the simulated network would reach nobody.
    /// </summary>
    private const string Url = "http://servers.invalid/probe";

    private readonly Play play = new();
    private readonly List<string> outcomes = [];

    public void Dispose() => play.Dispose();

    [Fact]
    public void Signing_adds_the_servers_stamp_and_the_digest_and_later_replaces_them_in_place()
    {
        FrameConst.AdHeader = """{"prdId":"p 1","deviceId":"d/é*"}""";
        // The device's clock reads 1900000000 and the server's 1800000000, so the stamp expected
        // below shows that signing reads the server clock.
        play.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(1_900_000_000));
        TimeMgr.Instance.SyncTime(1_800_000_000);
        HeaderUtils.ChangeHeader();

        // md5sum of: prdId%3Dp 1%26deviceId%3Dd%2F%C3%A9*%26timestamp%3D1800000000%26key%3D0123456789abcdef
        Assert.Equal(
            """{"prdId":"p 1","deviceId":"d/é*","timestamp":"1800000000","signature":"55c0a2f0f5d4290ca7e04ee6e07c4859"}""",
            FrameConst.AdHeader);

        // The header already holds a stamp and a digest here. The pattern is anchored at both ends
        // and names each key once, so a second pair appended to the first would fail it.
        play.Time.Advance(TimeSpan.FromSeconds(7));
        HeaderUtils.ChangeHeader();
        Assert.Matches(
            """^\{"prdId":"p 1","deviceId":"d/é\*","timestamp":"1800000007","signature":"\w{32}"}$""",
            FrameConst.AdHeader);
    }

    [Fact]
    public void A_get_escapes_its_query_and_turns_only_real_nulls_into_empty_texts()
    {
        // The note holds an escaped quote followed by :null, which a plain text replacement would
        // damage. The two real nulls, msg and b, become empty texts.
        play.Network.AnswerRaw(Url, """{"msg":null,"data":{"note":"a\":null","b":null}}""");
        play.Open(() => SDKTool.SendGetRequest(Url, [("a", 1), ("b", "x y&c=d")], Succeeded, Failed));

        var seen = Assert.Single(play.Network.To(Url));
        Assert.Equal(("?a=1&b=x%20y%26c%3Dd", FrameConst.AdHeader), (seen.Url.Query, seen.Authorization));
        Assert.Equal(["""ok {"msg":"","data":{"note":"a\":null","b":""}}"""], outcomes);
    }

    /// <summary>
    /// 201 fails although HTTP counts it as a success. Status 0 marks a connection that breaks,
    /// where the callback gets the error's text because there is no body.
    /// </summary>
    [Theory]
    [InlineData(200, """ok {"msg":null}""")]
    [InlineData(201, """failed {"msg":null}""")]
    [InlineData(500, """failed {"msg":null}""")]
    [InlineData(0, "failed Connection refused")]
    public void A_post_passes_its_answer_on_unchanged_and_only_status_200_is_success(int status, string outcome)
    {
        _ = status == 0 ? play.Network.Fail(Url) : play.Network.AnswerRaw(Url, """{"msg":null}""", status);
        play.Open(() => SDKTool.SendPostRequest(Url, "", Succeeded, Failed));

        Assert.Equal([outcome], outcomes);
    }

    [Fact]
    public void A_silent_server_fails_a_get_after_ten_seconds_and_a_post_after_twenty()
    {
        // This task never completes, so nothing but the client's own time limit can end the two
        // requests.
        play.Network.On(Url, _ => new TaskCompletionSource<HttpResponseMessage>().Task);
        // The post goes out first, so "get" coming first in the list is due to its shorter limit
        // and not to the order of sending.
        SDKTool.SendPostRequest(Url, "", Succeeded, _ => outcomes.Add("post"));
        SDKTool.SendGetRequest(Url, null, Succeeded, _ => outcomes.Add("get"));

        // The waits add up to 9.9, 19.9 and 20.1 seconds, which brackets both limits closely.
        play.Wait(9.9);
        Assert.Empty(outcomes);
        play.Wait(10);
        Assert.Equal(["get"], outcomes);
        play.Wait(0.2);
        Assert.Equal(["get", "post"], outcomes);
    }

    [Fact]
    public void Nothing_is_sent_before_the_login()
    {
        FrameConst.loginInfo = null;
        SDKTool.SendPostRequest(Url, "", Succeeded, Failed);
        SDKTool.SendGetRequest(Url, null, Succeeded, Failed);

        Assert.Equal(["failed login info is null", "failed logininfo is null"], outcomes);
        Assert.Empty(play.Network.To(Url));
    }

    [Fact]
    public void Other_parties_never_see_the_header_of_the_account()
    {
        play.Network.AnswerRaw(Url, "");
        play.Open(() => SDKTool.PingUrl(Url));

        Assert.Null(Assert.Single(play.Network.To(Url)).Authorization);
        Assert.Null(Assert.Single(play.Network.To("/v1/materials/get")).Authorization);
    }

    [Fact]
    public void The_log_keeps_its_lines_but_none_of_the_secrets()
    {
        play.Network.AnswerRaw(Url, """{"code":0,"data":{"cardNumber":"4000123412341234"}}""");
        play.Open(() => AdRebateModel.ReqFinished(null));
        play.Open(() => SDKTool.SendPostRequest(Url, """{"payeeAccount":"0812345678"}""", null, null));
        play.Open(() => SDKTool.SendGetRequest(Url, [("pw", "letmein")], null, null));

        var log = string.Join('\n', play.Logs.Select(line => line.Message));
        var signature = Json.Parse(FrameConst.AdHeader)!["signature"]!.ToString();
        string[] secrets =
            [Account.Current.accessToken, Account.Current.deviceId, signature, "4000123412341234", "0812345678", "letmein"];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));
        // Without this half an empty log would pass. Field names stay readable and their values
        // become ***.
        Assert.All(
            ["Sdk回调=", "header: {\"prdId\":\"***\"", "/probe?pw=***", "\"cardNumber\":\"***\""],
            kept => Assert.Contains(kept, log));
    }

    private void Succeeded(string text) => outcomes.Add("ok " + text);

    private void Failed(string text) => outcomes.Add("failed " + text);
}
