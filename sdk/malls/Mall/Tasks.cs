namespace Quarlo.Sdk.Malls;

/// <summary>A gate in front of an item.</summary>
public sealed class Tasks
{
    internal const string Sign = "sign", Invite = "invite", Level = "level", Ads = "adNumDaily";

    public double amount { get; set; }

    /// <summary>The kind of task; a server may send kinds beyond the four that the malls know.</summary>
    public string gameCode { get; set; } = "";

    public string title { get; set; } = "";

    /// <summary>The target.</summary>
    public int levels { get; set; }

    public int currentLevel { get; set; }
    public int taked { get; set; }

    internal bool IsDone => currentLevel >= levels;
}
