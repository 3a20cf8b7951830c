namespace Quarlo.Sdk.Invites;

/// <summary>A task of the newcomer plan.</summary>
public sealed class QoNewcomerTaskItem
{
    public double amount { get; set; }

    /// <summary>The progress as the server knows it, which counts for invitations alone.</summary>
    public int currentLevel { get; set; }

    public int day { get; set; }

    /// <summary>The name of a <see cref="NewcomerWelfareTaskType"/>.</summary>
    public string gameCode { get; set; } = "";

    public int id { get; set; }

    /// <summary>The count to reach.</summary>
    public int levels { get; set; }

    /// <summary>1 once the reward is claimed.</summary>
    public int taked { get; set; }

    public string title { get; set; } = "";

    public int video { get; set; }

    /// <summary>The device's count for this kind of task.</summary>
    public int Progress() => PlayerInfo.GetNewcomerWelfareData(gameCode);

    /// <summary>Whether it is done and its reward is still to be claimed.</summary>
    public bool IsReady() => taked == 0 && Progress() >= levels;
}
