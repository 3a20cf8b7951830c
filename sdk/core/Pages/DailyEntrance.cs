namespace Quarlo.Sdk;

/// <summary>An answer that holds for one day.</summary>
public interface IDailyInfo
{
    /// <summary>The server's time in seconds since 1970.</summary>
    long curTime { get; }

    /// <summary>1 when days change at the device's midnight rather than the server's.</summary>
    int isLocalZone { get; }
}

/// <summary>
/// The button of a feature that renews at midnight. It counts down while there is nothing to take, asks again at midnight
/// whether or not it counts, and opens its page by itself once a day, from the second day on.
/// </summary>
/// <param name="shownKey">Where the day of the last opening is stored.</param>
/// <param name="autoShowEvent">What that opening reports.</param>
public abstract class DailyEntrance<TModel, TInfo>(string shownKey, string autoShowEvent) : Entrance
    where TModel : SyncedViewModel<TModel, TInfo>, new()
    where TInfo : class, IDailyInfo, new()
{
    private readonly OncePerDay opening = new(shownKey);
    private readonly Countdown timeTex = new();
    private TInfo? info;
    private double? newDayAt;

    protected static TModel Model => FeatureModel<TModel>.Instance;

    private DateTime Now => info?.isLocalZone == 1 ? Clock.ToLocal(TimeMgr.Instance.NowTime) : TimeMgr.Instance.NowTime;

    public virtual void UpdateInfo(TInfo latest)
    {
        info = latest;
        ResetTime();
    }

    public void ResetTime()
    {
        if (info is null)
            return;
        var (ready, now) = (HasSomethingToTake(info), Now);
        var left = now.Date.AddDays(1) - now;
        SetBadge(ready);
        timeTex.Node.Active = !ready;
        timeTex.Begin(left);
        // What waits to be taken today may be gone tomorrow, so a red dot does not keep the new day out.
        newDayAt = Clock.RealTime + left.TotalSeconds;
    }

    public void AutoShow() => SelfOpening.Ask(() =>
    {
        if (info is null || !opening.TryTake(Now))
            return;
        Model.Show(info, null);
        SDKExtendsReport.Report(autoShowEvent);
    });

    protected abstract bool HasSomethingToTake(TInfo latest);

    /// <summary>Puts the countdown on a button and makes it this entrance.</summary>
    protected Node Mount(Node button)
    {
        var tag = Tag("", Tone.Purple).Named("Time").Carrying(timeTex).Hidden().As(out Label time);

        // At a fixed size the tag keeps still, and nothing around it is laid out again every second.
        time.Node.Sized(76, 28);
        return button.With(tag.Perched()).Carrying(this);
    }

    protected void Refresh()
    {
        timeTex.Node.Active = false;
        Model.ReqConfig(latest =>
        {
            if (IsDestroyed)
                return;
            TimeMgr.Instance.SyncTime(latest.curTime);
            UpdateInfo(latest);
            if (TimeMgr.Instance.IsFirstDay(latest.curTime, latest.isLocalZone))
                AutoShow();
        });
    }

    protected override void OnEnable() => SyncedViewModel<TModel, TInfo>.infoSyncListener += UpdateInfo;

    protected override void OnDisable() => SyncedViewModel<TModel, TInfo>.infoSyncListener -= UpdateInfo;

    protected override void OnFocus(bool focused)
    {
        if (focused)
            ResetTime();
    }

    protected override void OnFrame(float seconds)
    {
        if (newDayAt is not { } at || Clock.RealTime < at)
            return;
        newDayAt = null;
        BeginNewDay();
    }

    // The answer in hand is yesterday's by now.
    private void BeginNewDay()
    {
        ResetTime();
        Model.ReqConfig(_ => AutoShow());
    }
}
