namespace Quarlo.Sdk;

public static partial class PlayerInfo
{
    /// <summary>The store flag that says the newcomer plan is running.</summary>
    public const string NewcomerWelfareGuideKey = "NewcomerWelfareGuide";

    /// <summary>Told of every addition to a counter of the newcomer plan.</summary>
    public static event Action<NewcomerWelfareTaskType, int>? NewcomerWelfareDataListener
    {
        add => State.Counted += value;
        remove => State.Counted -= value;
    }

    /// <summary>Counts towards the newcomer plan, while it runs.</summary>
    public static void AddNewcomerWelfareData(NewcomerWelfareTaskType taskType, int count)
    {
        if (!Store.GetFlag(NewcomerWelfareGuideKey))
            return;
        SetNewcomerWelfareData($"{taskType}", GetNewcomerWelfareData(taskType) + count);
        State.Counted?.Invoke(taskType, count);
    }

    public static int GetNewcomerWelfareData(NewcomerWelfareTaskType taskType) => GetNewcomerWelfareData($"{taskType}");

    public static int GetNewcomerWelfareData(string taskType) => CounterKey(taskType) is { } key ? Store.GetInt(key) : 0;

    /// <returns>The stored count; 0 for a name that is no task type.</returns>
    public static int SetNewcomerWelfareData(string taskType, int count)
    {
        if (CounterKey(taskType) is not { } key)
            return 0;
        Store.SetInt(key, count);
        return count;
    }

    private static string? CounterKey(string taskType) => taskType switch
    {
        nameof(NewcomerWelfareTaskType.game_level) => "NewcomerWelfareGame_level",
        nameof(NewcomerWelfareTaskType.install) => "NewcomerWelfareInstall",
        nameof(NewcomerWelfareTaskType.ad_num) => "NewcomerWelfareAd_num",
        nameof(NewcomerWelfareTaskType.invite) => "NewcomerWelfareInvite",
        _ => null,
    };
}
