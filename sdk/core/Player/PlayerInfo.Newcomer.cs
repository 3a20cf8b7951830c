/*
 * Keeps a stored counter for each newcomer task type and tells listeners of additions made while
 * the plan's flag is set. AddNewcomerWelfareData reads and writes through the get and set methods,
 * which turn a task name into a store key with CounterKey. The properties use the same keys, so
 * both routes reach the same number, but only AddNewcomerWelfareData checks the flag and raises
 * the event.
 */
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

    public static int NewcomerWelfareGame_level
    {
        get => Store.GetInt(nameof(NewcomerWelfareGame_level));
        set => Store.SetInt(nameof(NewcomerWelfareGame_level), value);
    }

    public static int NewcomerWelfareInstall
    {
        get => Store.GetInt(nameof(NewcomerWelfareInstall));
        set => Store.SetInt(nameof(NewcomerWelfareInstall), value);
    }

    public static int NewcomerWelfareAd_num
    {
        get => Store.GetInt(nameof(NewcomerWelfareAd_num));
        set => Store.SetInt(nameof(NewcomerWelfareAd_num), value);
    }

    public static int NewcomerWelfareInvite
    {
        get => Store.GetInt(nameof(NewcomerWelfareInvite));
        set => Store.SetInt(nameof(NewcomerWelfareInvite), value);
    }

    /// <summary>Counts towards the newcomer plan, while it runs.</summary>
    public static void AddNewcomerWelfareData(NewcomerWelfareTaskType taskType, int count)
    {
        // What is counted before the flag is set is dropped, not kept for later.
        if (!Store.GetFlag(NewcomerWelfareGuideKey))
            return;
        // Stored before listeners are told, so one that reads the counter finds the new total.
        // They receive the increment: with 3 stored, adding 2 stores 5 and passes 2.
        SetNewcomerWelfareData($"{taskType}", GetNewcomerWelfareData(taskType) + count);
        State.Counted?.Invoke(taskType, count);
    }

    public static int GetNewcomerWelfareData(NewcomerWelfareTaskType taskType) => GetNewcomerWelfareData($"{taskType}");

    public static int GetNewcomerWelfareData(string taskType) => CounterKey(taskType) is { } key ? Store.GetInt(key) : 0;

    /// <returns>The stored count; 0 for a name that is no task type.</returns>
    public static int SetNewcomerWelfareData(string taskType, int count)
    {
        // An unknown name writes nothing, and its 0 looks the same as a stored zero.
        if (CounterKey(taskType) is not { } key)
            return 0;
        Store.SetInt(key, count);
        return count;
    }

    /// <summary>
    /// Names must match exactly, including case. The keys are the property names, so renaming a
    /// property would leave its stored count behind.
    /// </summary>
    private static string? CounterKey(string taskType) => taskType switch
    {
        nameof(NewcomerWelfareTaskType.game_level) => nameof(NewcomerWelfareGame_level),
        nameof(NewcomerWelfareTaskType.install) => nameof(NewcomerWelfareInstall),
        nameof(NewcomerWelfareTaskType.ad_num) => nameof(NewcomerWelfareAd_num),
        nameof(NewcomerWelfareTaskType.invite) => nameof(NewcomerWelfareInvite),
        _ => null,
    };
}
