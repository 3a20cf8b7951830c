using System.Globalization;

namespace Quarlo.Sdk.Rewards;

/// <summary>The gifts that greet a player who has been away long enough.</summary>
public sealed class OfflineBoxModel() : ViewModel<OfflineBoxModel>(SceneType.OfflineBox)
{
    /// <summary>The seconds from the last loss of focus to this launch; negative once this run has lost the focus.</summary>
    public static double GetOfflineTime()
    {
        if (StoredTime(FrameConst.SDK_GAME_PAUSE_TIME) is { } paused)
            return (StoredTime(FrameConst.SDK_GAME_START_TIME) - paused)?.TotalSeconds ?? 0;
        Store.SetString(FrameConst.SDK_GAME_PAUSE_TIME, Clock.Now.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    public void AutoShow(SDKViewLifeListener? listener = null) => Show(listener);

    protected override void OnConfigured()
    {
        var (away, interval) = (GetOfflineTime(), SceneConfig!.lockInterval);
        if (away < interval)
            Log.Info($"离线时间：{away}，配置间隔时间：{interval}");
        else
            base.OnConfigured();
    }

    private static DateTime? StoredTime(string key) =>
        DateTime.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : null;
}
