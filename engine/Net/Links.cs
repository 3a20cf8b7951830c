namespace Quarlo.Engine;

/// <summary>Addresses that come from outside.</summary>
public static class Links
{
    public static bool IsWeb(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens an http or https address in the browser; anything else is logged and refused.</summary>
    public static bool Open(string? url)
    {
        if (!IsWeb(url))
        {
            Log.Warning($"Not a web address, so it was not opened: {url}");
            return false;
        }
        Run.Current.Device.OpenUrl(url!);
        return true;
    }

    /// <summary>The pairs as key=value, percent-encoded and joined by ampersands.</summary>
    public static string Query(params IEnumerable<(string Key, object? Value)> pairs) =>
        string.Join('&', pairs.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString($"{pair.Value}")}"));
}
