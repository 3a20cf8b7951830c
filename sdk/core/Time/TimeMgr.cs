namespace Quarlo.Sdk;

/// <summary>
/// The servers' clock, in UTC. It runs on from the last time stamp heard, whatever the device's clock says, and counts the time
/// that the computer slept too.
/// </summary>
public sealed class TimeMgr
{
    /// <summary>How long a fresh login may take to set the clock again before those who wait on it are told it did not.</summary>
    public static readonly TimeSpan ResyncTimeout = TimeSpan.FromSeconds(15);

    private const string FirstSeenKey = "install_day_of_seconds";

    private List<Action<bool>>? resyncing;
    private DateTime m_NetTime;
    private double m_LastSyncTime;
    private double jumpedAtSync, jumpedAtAsk;

    public static TimeMgr Instance => Run.Current.Single<TimeMgr>();

    /// <summary>
    /// The time stamp run on by the steady clock and by the device clock's jumps ahead since, which are time that the steady
    /// clock missed while the computer slept. A clock set back is passed over, so the servers' clock never runs backwards.
    /// </summary>
    public DateTime NowTime => m_NetTime.AddSeconds(Clock.RealTime - m_LastSyncTime + Clock.JumpedAhead - jumpedAtSync);

    public void SyncTime(long seconds) => SyncTime(TimeUtil.ToDateTime(seconds));

    public void SyncTime(DateTime dt)
    {
        (m_NetTime, m_LastSyncTime, jumpedAtSync, jumpedAtAsk) = (dt, Clock.RealTime, Clock.JumpedAhead, Clock.JumpedAhead);
    }

    /// <summary>
    /// Sets the clock again from the time stamp of a fresh login, and then tells <paramref name="done"/> whether it did. A
    /// login that has not answered within <see cref="ResyncTimeout"/> counts as one that failed, and a later answer only sets
    /// the clock. Callers who ask while a login is under way share it.
    /// </summary>
    public void Resync(Action<bool> done)
    {
        if (resyncing is not null)
        {
            resyncing.Add(done);
            return;
        }
        List<Action<bool>> waiting = resyncing = [done];
        Log.Info("Setting the servers' clock again from a login");
        QoSDK.LoginAgain(login => Settle(login.accountDto.currentTimeStamp / 1000), () => Settle(null));
        SDKGaming.instance.Node.After((float)ResyncTimeout.TotalSeconds, () => Settle(null));

        void Settle(long? seconds)
        {
            if (seconds is { } stamp)
                SyncTime(stamp);
            if (resyncing != waiting)
                return;
            resyncing = null;
            if (seconds is null)
                Log.Warning("The login that was to set the servers' clock again failed or did not answer");
            foreach (var told in waiting)
                Run.Current.Guard(() => told(seconds is not null));
        }
    }

    /// <summary>Re-syncs once the device's clock has jumped ahead since the last sync or the last re-sync asked for.</summary>
    public void WatchForJumps()
    {
        if (FrameConst.loginInfo is null || Clock.JumpedAhead <= jumpedAtAsk)
            return;
        jumpedAtAsk = Clock.JumpedAhead;
        Resync(_ => { });
    }

    /// <summary>Whether the first day is over: true on any day of the year but that of the first stamp ever given here.</summary>
    /// <param name="isLocalZone">1 when days are the device's rather than UTC's.</param>
    public bool IsFirstDay(long seconds, int isLocalZone)
    {
        if (seconds <= 0)
            return false;
        if (!long.TryParse(Store.GetString(FirstSeenKey), out var firstSeen))
        {
            Store.SetString(FirstSeenKey, $"{seconds}");
            return false;
        }
        var (first, now) = (TimeUtil.ToDateTime(firstSeen), NowTime);
        if (isLocalZone == 1)
            (first, now) = (Clock.ToLocal(first), Clock.ToLocal(now));
        Log.Info($"安装时间：{first}, 当前时间：{now}, 是否本地时区：{isLocalZone}");
        return now.DayOfYear != first.DayOfYear;
    }
}
