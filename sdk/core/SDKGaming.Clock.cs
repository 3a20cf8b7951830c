using System.Globalization;

namespace Quarlo.Sdk;

// The online clock counts the seconds played since installation, reports each new minute, notes that the game was seen
// running then, notices the server's midnight, and has the servers' clock set again after the computer slept.
public sealed partial class SDKGaming
{
    private const string SecondsKey = "_online_total_seconds";
    private const string MinutesKey = "_online_total_minutes";

    private int _today;

    public int OnlineTotalSeconds { get => Store.GetInt(SecondsKey); set => Store.SetInt(SecondsKey, value); }

    /// <summary>The last whole minute that was reported.</summary>
    public int UploadOnlineMinutes { get => Store.GetInt(MinutesKey); set => Store.SetInt(MinutesKey, value); }

    public void OnlineTimeUpload()
    {
        var minutes = ++OnlineTotalSeconds / 60;
        var day = TimeMgr.Instance.NowTime.DayOfYear;
        if (_today == 0)
            _today = day;
        if (UploadOnlineMinutes >= minutes)
            return;
        UploadOnlineMinutes = minutes;
        SDKReport.TrackOnlineTime(minutes);
        if (day == _today)
            return;
        _today = day;
        EnterSDKConfigManager.Instance.RemoveConfig();
        EnterSDKConfigManager.Instance.GetConfig(QoSDK.SendAdLimit);
    }

    private void Clocking() => Node.Every(1, () =>
    {
        OnlineTimeUpload();
        if (OnlineTotalSeconds % 60 == 0)
            StoreNow(FrameConst.SDK_GAME_SEEN_TIME);
        ForgetSilentCalls();
        TimeMgr.Instance.WatchForJumps();
    });

    /// <summary>
    /// A run that ended without losing the focus, as one that crashed, was last seen at its last whole minute; the time away
    /// counts from then, and not from a loss of focus long before.
    /// </summary>
    private static void CountAwayFromLastSight()
    {
        if (StoredTime(FrameConst.SDK_GAME_SEEN_TIME) is { } seen && !(StoredTime(FrameConst.SDK_GAME_PAUSE_TIME) >= seen))
            Store.SetString(FrameConst.SDK_GAME_PAUSE_TIME, Store.GetString(FrameConst.SDK_GAME_SEEN_TIME));
    }

    private static DateTime? StoredTime(string key) =>
        DateTime.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : null;
}
