using System.Text.Json.Nodes;

namespace Quarlo.Desktop;

/// <summary>What the app is started with, by the window or by a test.</summary>
public sealed record AppOptions
{
    /// <summary>The origin of the servers, without a trailing slash.</summary>
    public required string Server { get; init; }

    public required IReadOnlyDictionary<string, string> Secrets { get; init; }

    /// <summary>The content of settings.json: one member for each settings file that it changes.</summary>
    public JsonObject Overrides { get; init; } = [];

    /// <summary>The country of a new account.</summary>
    public string Country { get; init; } = "US";

    public bool Debug { get; init; }
    public bool Panel { get; init; }
    public bool UsesLocalService { get; init; } = true;
}
