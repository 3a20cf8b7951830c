namespace Quarlo.Sdk.Events;

/// <summary>The tree event's configuration.</summary>
public sealed class QoChristmasConfigModel
{
    public List<QoChristmasTree> Trees { get; set; } = [];

    /// <summary>The game levels to pass for one shake.</summary>
    public int level { get; set; }

    /// <summary>What a player without shakes is told; {0} stands for the levels still to pass.</summary>
    public string title { get; set; } = "";
}

public sealed class QoChristmasTree
{
    /// <summary>The shakes made at which the tree opens.</summary>
    public int unlockLevel { get; set; }

    /// <summary>1 when a video may open it sooner.</summary>
    public int video { get; set; }
}
