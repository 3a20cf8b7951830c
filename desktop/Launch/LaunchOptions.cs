namespace Quarlo.Desktop;

/// <summary>What the command line asks for; null leaves the choice to the game.</summary>
public sealed record LaunchOptions(
    string DataFolder, WindowSize? Size, bool Software, bool Debug, bool Panel, string? Country, string? Server);
