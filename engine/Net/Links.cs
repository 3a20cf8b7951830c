namespace Quarlo.Engine;

/// <summary>Addresses that come from outside.</summary>
public static class Links
{
    public static bool IsWeb(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>
    /// Opens an http or https address in the browser; anything else is logged and refused. When the system cannot open it,
    /// the run's <see cref="IUnopenedLinks"/> tells the player, and then <paramref name="unopened"/> runs.
    /// </summary>
    public static bool Open(string? url, Action? unopened = null)
    {
        if (!IsWeb(url))
        {
            Log.Warning($"Not a web address, so it was not opened: {url}");
            return false;
        }
        Hand(url!, unopened);
        return true;
    }

    /// <summary>Hands any address, such as a mailto: one, to the system, as <see cref="Open"/> does.</summary>
    public static void Hand(string url, Action? unopened = null)
    {
        var run = Run.Current;
        run.Device.OpenUrl(url, () =>
        {
            Log.Warning($"Nothing on this system opened {url}");
            run.Find<IUnopenedLinks>()?.Unopened(url);
            unopened?.Invoke();
        });
    }

    /// <summary>The pairs as key=value, percent-encoded and joined by ampersands.</summary>
    public static string Query(params IEnumerable<(string Key, object? Value)> pairs) =>
        string.Join('&', pairs.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString($"{pair.Value}")}"));
}

/// <summary>What the app tells the player when the system could not open an address.</summary>
public interface IUnopenedLinks
{
    void Unopened(string url);
}
