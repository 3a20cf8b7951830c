namespace Quarlo.Engine;

/// <summary>What a run is given by whoever hosts it: the window, a test or a tool.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }
    public required IDevice Device { get; init; }
    public string AssetsFolder { get; init; } = AssetLibrary.ShippedFolder;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>
    /// The dictionary of the scripts written without spaces; without one, Thai lines end where spelling shows a word end. The
    /// system's, by default, is looked for only when a text first needs it, so that a start in another language loads none.
    /// </summary>
    public WordBreaker? Words
    {
        get => words.Value;
        init => words = new(value);
    }

    private readonly Lazy<WordBreaker?> words = new(() => WordBreaker.System);
}
