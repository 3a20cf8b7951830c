using System.Text.Json.Nodes;

namespace Quarlo.Harness;

/// <summary>How a <see cref="Play"/> begins.</summary>
public sealed record Setup
{
    public string Country { get; init; } = "ID";
    public ECountryCode? Language { get; init; }
    public string Locale { get; init; } = "en-US";
    public int Seed { get; init; } = 1;
    public bool Debug { get; init; }
    public bool Panel { get; init; }

    /// <summary>Lets pages open by themselves. Otherwise they are held back, so that a test sees only its own feature.</summary>
    public bool SelfOpeningPages { get; init; }

    /// <summary>Whether starting waits for the login and the first answers.</summary>
    public bool WaitForLogin { get; init; } = true;

    /// <summary>As settings.json would hold them.</summary>
    public JsonObject Settings { get; init; } = [];

    /// <summary>Changes the service's catalogue, which has one member per section.</summary>
    public Action<JsonObject>? Catalogue { get; init; }

    /// <summary>Runs once, before the very first frame: the place to fill the store or to script the network and the host.</summary>
    public Action<Play>? Before { get; init; }
}
