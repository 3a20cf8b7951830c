using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quarlo.Harness;

/// <summary>A request as the server saw it.</summary>
public sealed record SeenRequest(string Method, Uri Url, string Body, string? Authorization)
{
    public JsonNode? Fields => Json.Parse(Body);

    /// <summary>The body as its request wrote it, before the id of a booking was put in.</summary>
    public string Asked => Regex.Replace(Body, "(,\\s*)?\"requestId\":\\s*\"[0-9a-f]*\"", "");

    /// <summary>The id that a booking carried, in the body or the query; null when there is none.</summary>
    public string? RequestId =>
        Regex.Match(Body + Url.Query, "requestId(?:\":\\s*\"|=)([0-9a-f]+)") is { Success: true } found ? found.Groups[1].Value : null;
}

/// <summary>
/// Everything between the app and its servers. A request is answered before the next frame: by the latest rule whose text its
/// address or body contains, or else by the servers behind. A request that nobody can answer fails the test.
/// </summary>
public sealed class TestNetwork(Action<string> unexpected) : HttpMessageHandler
{
    /// <summary>How long the servers may take over one answer before the test fails, far longer than any of them needs.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Rule> rules = [];

    public List<SeenRequest> Requests { get; } = [];

    /// <summary>Hears of every request as it is sent, on the thread that sends it.</summary>
    public event Action<SeenRequest>? Sent;

    /// <summary>Answers what no rule does.</summary>
    public HttpMessageInvoker? Servers { get; set; }

    /// <summary>How many bookings and claims the servers hold; a request that adds to them must carry a request id.</summary>
    public Func<long>? Bookings { get; set; }

    /// <summary>How long the servers have taken to answer so far.</summary>
    public TimeSpan TimeInServers { get; private set; }

    public List<SeenRequest> To(string part) => Requests.FindAll(request => Matches(request, part));

    /// <summary>Answers with code 0 and this data.</summary>
    public Rule Answer(string part, object? data) => AnswerRaw(part, Json.Write(new { code = 0, msg = "", data }));

    public Rule Refuse(string part, int code = 1, string msg = "refused") => AnswerRaw(part, Json.Write(new { code, msg }));

    public Rule AnswerRaw(string part, string text, int status = 200) => On(part, _ => Task.FromResult(Response(text, status)));

    /// <summary>The connection fails.</summary>
    public Rule Fail(string part) => On(part, _ => throw new HttpRequestException("Connection refused"));

    /// <summary>The servers get the request and act on it, but the connection breaks before their answer arrives.</summary>
    public Rule Drop(string part) => On(part, forward =>
    {
        forward().Dispose();
        throw new HttpRequestException("Connection reset");
    });

    /// <summary>Like <see cref="Drop"/>, for the first request that the rule answers; the servers answer every later one.</summary>
    public Rule DropOnce(string part)
    {
        var dropped = 0;
        return On(part, forward =>
        {
            if (Interlocked.Exchange(ref dropped, 1) == 1)
                return Task.FromResult(forward());
            forward().Dispose();
            throw new HttpRequestException("Connection reset");
        });
    }

    /// <summary>Changes the data of the servers' own answer.</summary>
    public Rule Edit(string part, Action<JsonNode> change) => On(part, forward =>
    {
        var envelope = JsonNode.Parse(forward().Content.ReadAsStream())!;
        change(envelope["data"]!);
        return Task.FromResult(Response(envelope.ToJsonString(), 200));
    });

    /// <summary>The servers get the request, but their answer is kept back until the rule is disposed.</summary>
    public Rule Hold(string part)
    {
        Rule rule = null!;
        return rule = On(part, forward =>
        {
            var (answer, pending) = (forward(), new TaskCompletionSource<HttpResponseMessage>());
            rule.Ended += () => pending.SetResult(answer);
            return pending.Task;
        });
    }

    /// <summary>A rule of one's own; it is given a function that asks the servers.</summary>
    public Rule On(string part, Func<Func<HttpResponseMessage>, Task<HttpResponseMessage>> respond)
    {
        var rule = new Rule(part, respond);
        rules.Add(rule);
        rule.Ended += () => rules.Remove(rule);
        return rule;
    }

    public static HttpResponseMessage Response(string text, int status) =>
        new((HttpStatusCode)status) { Content = new StringContent(text) };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? "" : Awaited(request.Content.ReadAsStringAsync(cancellationToken), "the body");
        var seen = new SeenRequest(
            request.Method.Method,
            request.RequestUri!,
            body ?? "",
            request.Headers.NonValidated.TryGetValues("Authorization", out var header) ? header.ToString() : null);
        Requests.Add(seen);
        Sent?.Invoke(seen);
        return rules.FindLast(rule => Matches(seen, rule.Part))?.Respond(() => Forward(request, seen))
            ?? Task.FromResult(Forward(request, seen));
    }

    private static bool Matches(SeenRequest request, string part) =>
        request.Url.OriginalString.Contains(part) || request.Body.Contains(part);

    private HttpResponseMessage Forward(HttpRequestMessage request, SeenRequest seen)
    {
        var held = Bookings?.Invoke();
        var began = Stopwatch.GetTimestamp();
        var asked = $"{request.Method} {request.RequestUri}";
        var answer = request.RequestUri!.IsLoopback && Servers is not null
            ? Awaited(Servers.SendAsync(request, CancellationToken.None), $"the answer to {asked}")
            : null;
        var content = (answer is null ? null : Awaited(answer.Content.ReadAsByteArrayAsync(), $"the answer to {asked}")) ?? [];
        TimeInServers += Stopwatch.GetElapsedTime(began);
        if (answer is null or { StatusCode: HttpStatusCode.NotFound })
            unexpected($"Nobody expected {asked}");
        // Without an id, a retry of the request would book the player's action again.
        if (held is not null && Bookings!() > held && seen.RequestId is null)
            unexpected($"{asked} booked something without a request id");
        return new HttpResponseMessage(answer?.StatusCode ?? HttpStatusCode.NotFound) { Content = new ByteArrayContent(content) };
    }

    // A server that never answers would otherwise hold the test, and every test after it on the same thread, for good. The app
    // would take an exception for a failed connection, so the test is failed at the end of the frame instead.
    private T? Awaited<T>(Task<T> task, string what) where T : class
    {
        if (task.Wait(Patience))
            return task.Result;
        unexpected($"Waited {Patience.TotalSeconds} s in vain for {what}.");
        return null;
    }

    /// <summary>Holds until it is disposed.</summary>
    public sealed record Rule(string Part, Func<Func<HttpResponseMessage>, Task<HttpResponseMessage>> Respond) : IDisposable
    {
        internal event Action? Ended;

        public void Dispose()
        {
            (var ended, Ended) = (Ended, null);
            ended?.Invoke();
        }
    }
}
