namespace Quarlo.Harness;

public sealed record HostCall(string Method, object?[] Arguments);

/// <summary>An analytics event as the host was given it.</summary>
public sealed record ReportedEvent(string Name, Dictionary<string, string> Values);

/// <summary>Stands between the bridge and the real host, notes every call and can answer some in its place.</summary>
public sealed class HostSpy : IHostClass
{
    public List<HostCall> Calls { get; } = [];

    /// <summary>Methods that are handled here instead, by name.</summary>
    public Dictionary<string, Func<object?[], object?>> Overrides { get; } = [];

    public IEnumerable<ReportedEvent> Events => Calls.Where(call => call.Method == "reportEvent")
        .Select(call => new ReportedEvent(
            (string)call.Arguments[0]!, Json.Read<Dictionary<string, string>>((string?)call.Arguments[1])!));

    public IEnumerable<string> EventNames => Events.Select(reported => reported.Name);

    /// <summary>How many ads have been asked for.</summary>
    public int AdsAsked => Calls.Count(call => call.Method == "playAd");

    public object? Activity => Host.Activity;

    internal IHostClass Host { get; set; } = null!;

    /// <summary>Answers a method's calls with these payloads, in order.</summary>
    public void Script(string method, params string[] payloads) => Overrides[method] = arguments =>
    {
        foreach (var payload in payloads)
            Run.Current.Stage.SendMessage(nameof(SDKGaming), nameof(SDKGaming.SDKCallBack), $"{arguments[^1]}|{payload}");
        return null;
    };

    public object? Call(string method, object?[] arguments)
    {
        Calls.Add(new HostCall(method, arguments));
        return Overrides.TryGetValue(method, out var handle) ? handle(arguments) : Host.Call(method, arguments);
    }
}
