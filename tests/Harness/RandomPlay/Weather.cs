/*
 * Plays a bad network and a failing ad host against the app, drawing its luck from the random
 * source it is handed. Requests pass through Answer, which during a storm may refuse them, replace
 * or garble what the servers said, or park the answer in a list of stalled ones. RandomPlayer
 * calls Turn before each action, which may let one parked answer go and decides anew whether ads
 * fail. At the end of a round it calls Clear, without which requests still parked would stay in
 * flight and its wait for rest would time out.
 */
using System.Text.Json.Nodes;

namespace Quarlo.Harness;

/// <summary>While it storms, answers fail, stall, overtake each other or arrive malformed, and ads fail.</summary>
internal sealed class Weather
{
    private static readonly string[] BrokenAnswers =
    [
        "", "<html>Bad gateway</html>", "null", "[]", """{"code":0}""", """{"code":0,"data":""}""", """{"code":0,"data":{}}""",
        """{"code":0,"data":[]}""", """{"code":"x"}""", """{"code":500}""", """{"code":101,"msg":{"a":1}}""", """{"code":0,"da""",
    ];

    private static readonly string[] OddValues =
    [
        "null", "\"\"", "0", "-1", "1", "99", "2147483647", "-9e18", "1e300", "\"text\"", "\"{0}{9}<color=\"",
        "[]", "{}", "[{}]",
    ];

    /// <summary>
    /// Each row is the payloads for one ad call, sent in order by HostSpy.Script.
    /// </summary>
    private static readonly string[][] FailedAds =
    [
        ["loadFail"], ["loadShow", "willShowFail"], ["adLimit", "loadFail"], ["loadShow", "close"],
        ["nonsense", "close", "close"],
    ];

    private readonly Play play;
    private readonly Random random;
    private readonly List<Action> stalled = [];

    public Weather(Play play, Random random)
    {
        (this.play, this.random) = (play, random);
        play.Network.On("", Answer);
    }

    public bool IsStormy { get; set; }

    /// <summary>Lets the weather turn: one stalled answer may arrive, and the next ad may fail.</summary>
    public void Turn()
    {
        // Picking at random, not the oldest first, is what lets a later answer overtake an earlier
        // one.
        if (stalled.Count > 0 && random.Next(6) == 0)
            Release(random.Next(stalled.Count));
        if (IsStormy && random.Next(4) == 0)
            play.Host.Script("playAd", Pick(FailedAds));
        else
            play.Host.Overrides.Remove("playAd");
    }

    public void Clear()
    {
        // Calm comes first, so that a request sent in response to a released answer is not stalled
        // in turn and the loop below runs dry.
        IsStormy = false;
        play.Host.Overrides.Remove("playAd");
        while (stalled.Count > 0)
            Release(random.Next(stalled.Count));
    }

    private void Release(int index)
    {
        var deliver = stalled[index];
        // The entry leaves the list before delivery, since SetResult can run the waiting code at
        // once and a second SetResult would throw.
        stalled.RemoveAt(index);
        deliver();
    }

    private Task<HttpResponseMessage> Answer(Func<HttpResponseMessage> forward)
    {
        // In a storm 0 fails before the servers see the request, 1 to 5 spoil or delay the answer,
        // and 6 to 11, half of all rolls, pass it on; in calm, -1 always passes.
        var roll = IsStormy ? random.Next(12) : -1;
        if (roll == 0)
            throw new HttpRequestException("Connection reset");

        // The servers have acted on the request, whatever becomes of their answer.
        var answer = forward();
        if (roll is 1 or 2)
        {
            var pending = new TaskCompletionSource<HttpResponseMessage>();
            stalled.Add(() => pending.SetResult(answer));
            return pending.Task;
        }
        return Task.FromResult(roll switch
        {
            3 => TestNetwork.Response(Pick(BrokenAnswers), random.Next(4) == 0 ? 503 : 200),
            4 or 5 => TestNetwork.Response(Garble(answer.Content.ReadAsStringAsync().Result), 200),
            _ => answer,
        });
    }

    /// <summary>Replaces a few values anywhere in the answer's data.</summary>
    private string Garble(string answer)
    {
        static IEnumerable<JsonNode> Below(JsonNode? node) =>
            ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
            .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

        if (Json.Parse(answer) is not JsonObject envelope)
            return answer[..(answer.Length / 2)];
        // The values are gathered again for each change, as a replacement may have removed some. A
        // pick that is spared still uses up its change.
        for (var changes = random.Next(1, 4); changes > 0 && Below(envelope["data"]).ToArray() is [_, ..] values; changes--)
        {
            // Another account's id would make this a different player rather than a malformed answer.
            if (Pick(values) is var victim && !victim.GetPath().EndsWith("accountDto")
                && !victim.GetPath().EndsWith("accountDto.userId"))
                victim.ReplaceWith(JsonNode.Parse(Pick(OddValues)));
        }
        return envelope.ToJsonString();
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
