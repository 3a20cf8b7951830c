namespace Quarlo.Sdk;

/// <summary>
/// The ids of a player's actions of one kind that book something: taps, watched videos. A request gets its id when it is first
/// sent, and a retry of the same request, automatic or a second tap, sends that id again until the server has answered, so
/// that the server books the action once. After the answer, or for a request that asks something else, comes a new id.
/// </summary>
public sealed class RequestId
{
    private readonly Dictionary<string, string> unanswered = [];

    /// <summary>The id that the last request carried; empty before one was sent.</summary>
    public string Value { get; private set; } = "";

    /// <summary>The actions of a kind that has no model of its own to keep them, kept for the run under a name.</summary>
    public static RequestId Named(string kind)
    {
        var kinds = Run.Current.Single<Dictionary<string, RequestId>>();
        if (!kinds.TryGetValue(kind, out var id))
            kinds[kind] = id = new RequestId();
        return id;
    }

    /// <summary>A new id, unlike any made before on any device.</summary>
    public static string New() => Guid.NewGuid().ToString("N");

    /// <param name="request">What the request asks, so that a different request is never taken for a retry.</param>
    internal string For(string request)
    {
        if (!unanswered.TryGetValue(request, out var id))
            unanswered[request] = id = New();
        return Value = id;
    }

    internal void Answered(string request) => unanswered.Remove(request);
}
