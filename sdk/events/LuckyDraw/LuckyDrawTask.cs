namespace Quarlo.Sdk.Events;

/// <summary>A daily task of the draw, as far as it has come.</summary>
public sealed record LuckyDrawTask(string TaskName, int TaskType, int TaskProgress, int TaskTarget = 1, int RewardCount = 1)
{
    public const int Visit = 0, SignIn = 1;
}
