namespace Quarlo.Sdk.Invites;

/// <summary>Something to reach, and how far it has got: one of the day's tasks, or what an invited friend has to play.</summary>
public sealed class TaskInfo
{
    public string gameCode { get; set; } = "";
    public string title { get; set; } = "";

    /// <summary>The target.</summary>
    public int levels { get; set; }

    public int currentLevel { get; set; }
    public double amount { get; set; }

    /// <summary>1 once the reward is claimed.</summary>
    public int taked { get; set; }
}
