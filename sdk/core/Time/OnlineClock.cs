/*
 * Adds one second to a stored total per call, so it must be called once a second, and does its
 * reporting and day check only when a new whole minute is reached.
 */
namespace Quarlo.Sdk;

/// <summary>Counts the seconds played since installation, reports each new minute, and notices the server's midnight.</summary>
internal sealed class OnlineClock
{
    private const string SecondsKey = "_online_total_seconds";
    private const string MinutesKey = "_online_total_minutes";

    private int today;

    public void OnlineTimeUpload()
    {
        var seconds = Store.GetInt(SecondsKey) + 1;
        Store.SetInt(SecondsKey, seconds);
        var day = TimeMgr.Instance.NowTime.DayOfYear;
        if (today == 0)
            today = day;

        // Integer division: 119 seconds give 1 minute, 120 give 2, and only then does the code
        // below run.
        var minutes = seconds / 60;
        if (Store.GetInt(MinutesKey) >= minutes)
            return;
        Store.SetInt(MinutesKey, minutes);
        SDKReport.TrackOnlineTime(minutes);
        if (day == today)
            return;
        today = day;
        EnterSDKConfigManager.Instance.RemoveConfig();
        EnterSDKConfigManager.Instance.GetConfig(QoSDK.SendAdLimit);
    }
}
