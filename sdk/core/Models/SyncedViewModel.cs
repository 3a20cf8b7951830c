namespace Quarlo.Sdk;

/// <summary>The model of a page whose entrance shows the same answer, and so hears of every one, whoever asked for it.</summary>
public abstract class SyncedViewModel<T, TData>(ExtendsSceneType scene) : ExtendsViewModel<T, TData>(scene)
    where T : SyncedViewModel<T, TData>, new()
    where TData : class, new()
{
    private Action<TData>? synced;

    /// <summary>Told of every answer, and of every change that the page makes to one.</summary>
    public static event Action<TData>? infoSyncListener
    {
        add => Instance.synced += value;
        remove => Instance.synced -= value;
    }

    /// <summary>Whether an answer has come in this run.</summary>
    public bool HasData { get; private set; }

    /// <summary>Whether the listener hears of an answer before the one who asked for it.</summary>
    protected virtual bool AnnouncesFirst => false;

    public void Announce(TData data) => synced?.Invoke(data);

    public override void Fetch(Action? success, Action<RequestFailure>? fail = null, bool overlay = true) => base.Fetch(
        () =>
        {
            HasData = true;
            if (AnnouncesFirst)
                Announce(commonData);
            success?.Invoke();
            if (!AnnouncesFirst)
                Announce(commonData);
        },
        fail,
        overlay);
}
