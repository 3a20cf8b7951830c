namespace Quarlo.Sdk.Rewards;

/// <summary>One symbol on a reel.</summary>
public sealed class MachineItem : Component
{
    public RyAward data { get; private set; } = new();

    /// <summary>Where it stood on the reel when the current spin began.</summary>
    internal Vector2 startPos { get; set; }

    public void Layout(RyAward data, Sprite sprite)
    {
        this.data = data;
        Node.Backed(sprite);
    }
}
