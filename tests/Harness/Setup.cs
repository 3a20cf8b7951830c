using System.Text.Json.Nodes;

namespace Quarlo.Harness;

/// <summary>Where a <see cref="Play"/> begins. A restart always comes to rest at the home view.</summary>
public enum StartAt
{
    /// <summary>At the home view, as a player who is past the tutorial.</summary>
    Home,

    /// <summary>The same player, on a board that is waiting for a tap.</summary>
    Board,

    /// <summary>With an empty store, so that the game starts by itself with the tutorial.</summary>
    FirstLaunch,
}

/// <summary>How a <see cref="Play"/> begins.</summary>
public sealed record Setup
{
    public StartAt Start { get; init; }
    public string Country { get; init; } = "ID";
    public ECountryCode? Language { get; init; }
    public string Locale { get; init; } = "en-US";
    public int Seed { get; init; } = 1;
    public bool Debug { get; init; }
    public bool Panel { get; init; }

    /// <summary>A data folder that the test keeps; by default a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>How far the device's clock is set away from the service's.</summary>
    public TimeSpan ClockSkew { get; init; }

    /// <summary>Lets pages open by themselves. Otherwise they are held back, so that a test sees only its own feature.</summary>
    public bool SelfOpeningPages { get; init; }

    /// <summary>Whether starting waits for the login, the loading bar and the first answers.</summary>
    public bool WaitForLogin { get; init; } = true;

    /// <summary>As settings.json would hold them.</summary>
    public JsonObject Settings { get; init; } = [];

    /// <summary>Changes the service's catalogue, which has one member per section.</summary>
    public Action<JsonObject>? Catalogue { get; init; }

    /// <summary>
    /// Runs once, before the very first frame: the place to fill the store or to script the network and the host.
    /// </summary>
    public Action<Play>? Before { get; init; }

    /// <summary>Lets pages open by themselves, with every login switch off but these.</summary>
    public static Setup OpeningOnly(params string[] kept) => new()
    {
        SelfOpeningPages = true,
        Catalogue = catalogue =>
        {
            var switches = catalogue["login"]!["switches"]!.AsObject();
            foreach (var name in switches.Select(entry => entry.Key).Except(kept).ToList())
                switches[name] = 0;
            catalogue["promotions"]!["gameConfig"]!["client_json"]!.AsObject().Remove("WeMedia");
        },
    };
}
