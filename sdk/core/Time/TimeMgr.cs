namespace Quarlo.Sdk;

/// <summary>
/// The servers' clock, in UTC. It runs on from the last time stamp heard, whatever the device's clock says, and counts the time
/// that the computer slept too.
/// </summary>
public sealed class TimeMgr
{
    private const string FirstSeenKey = "install_day_of_seconds";

    // A lead of the device's clock this large over the steady one is a sleep, or a clock set anew, and no drift.
    private const double JumpSeconds = 5;

    private readonly List<Action> resyncing = [];
    private DateTime m_NetTime;
    private double m_LastSyncTime;
    private DateTimeOffset m_DeviceAtSync = Clock.UtcNow.AddSeconds(-Clock.RealTime);
    private double askedAtLead;

    public static TimeMgr Instance => Run.Current.Single<TimeMgr>();

    public DateTime NowTime => m_NetTime.AddSeconds(Clock.RealTime - m_LastSyncTime + Slept);

    /// <summary>
    /// The seconds that the steady clock missed since the sync. It stands still while the computer sleeps and the device's
    /// clock does not, so a sudden lead of the device's clock is time that passed.
    /// </summary>
    private double Slept => Lead > JumpSeconds ? Lead : 0;

    private double Lead => (Clock.UtcNow - m_DeviceAtSync).TotalSeconds - (Clock.RealTime - m_LastSyncTime);

    public void SyncTime(long seconds) => SyncTime(TimeUtil.ToDateTime(seconds));

    public void SyncTime(DateTime dt)
    {
        (m_NetTime, m_LastSyncTime, m_DeviceAtSync, askedAtLead) = (dt, Clock.RealTime, Clock.UtcNow, 0);
    }

    /// <summary>
    /// Sets the clock again from the time stamp of a fresh login, and then runs <paramref name="done"/>, whether the login
    /// answered or not. Callers who ask while a login is under way share it.
    /// </summary>
    public void Resync(Action done)
    {
        resyncing.Add(done);
        if (resyncing.Count > 1)
            return;
        Log.Info("Setting the servers' clock again from a login");
        QoSDK.LoginAgain(login => Settle(login.accountDto.currentTimeStamp / 1000), () => Settle(null));

        void Settle(long? seconds)
        {
            if (seconds is { } stamp)
                SyncTime(stamp);
            var told = resyncing.ToList();
            resyncing.Clear();
            foreach (var waiting in told)
                Run.Current.Guard(waiting);
        }
    }

    /// <summary>Re-syncs once the device's clock has jumped ahead since the last sync or the last jump seen.</summary>
    public void WatchForJumps()
    {
        if (FrameConst.loginInfo is null || Lead - askedAtLead <= JumpSeconds)
            return;
        askedAtLead = Lead;
        Resync(() => { });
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
