namespace Quarlo.Sdk;

/// <summary>The answer to a request for a game code's configuration.</summary>
public sealed class GameConfigAnswer
{
    /// <summary>The configuration as JSON.</summary>
    public string config { get; set; } = "";
}
