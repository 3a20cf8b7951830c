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
}
