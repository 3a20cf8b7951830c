namespace Quarlo.Sdk;

/// <summary>The servers' clock, in UTC. It runs on from the last time stamp heard, whatever the device's clock says.</summary>
public sealed class TimeMgr
{
    private const string FirstSeenKey = "install_day_of_seconds";

    private DateTime m_NetTime;
    private double m_LastSyncTime;

    public static TimeMgr Instance => Run.Current.Single<TimeMgr>();

    public DateTime NowTime => m_NetTime.AddSeconds(Clock.RealTime - m_LastSyncTime);

    public void SyncTime(long seconds) => SyncTime(TimeUtil.ToDateTime(seconds));

    public void SyncTime(DateTime dt) => (m_NetTime, m_LastSyncTime) = (dt, Clock.RealTime);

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
