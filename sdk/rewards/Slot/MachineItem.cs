namespace Quarlo.Sdk.Rewards;

/// <summary>One symbol on a reel.</summary>
public sealed class MachineItem(RyAward data) : Component
{
    public RyAward data { get; } = data;

    /// <summary>Its height on the reel when the current spin began.</summary>
    internal float StartHeight { get; set; }
}
