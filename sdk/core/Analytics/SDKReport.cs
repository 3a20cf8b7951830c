/*
 * Turns what happens in the core into named events with text values. The Track methods shape the
 * values and go through Report, where Logged builds the dictionary and writes it to the log before
 * TrackModel hands it to the host. Logged also serves SDKExtendsAFReport, so both kinds of event
 * look alike in the log. The count of successful ad rebates is kept in Store.
 */
namespace Quarlo.Sdk;

/// <summary>Logs and reports the events of the core.</summary>
public static class SDKReport
{
    private const string RebateCountKey = "ad_rebate_count";

    /// <summary>The successful ad rebates of this installation.</summary>
    public static int AdRebateAddCount
    {
        get => Store.GetInt(RebateCountKey);
        set => Store.SetInt(RebateCountKey, value);
    }

    public static void Report(string eventName, params (string Key, string Value)[] values) =>
        TrackModel.ReportEvent(eventName, Logged("上报事件", eventName, values));

    public static void TrackLogin(double interval, bool isSuccessful) =>
        Report(SDKReportEvent.login, Interval(interval), Outcome(isSuccessful));

    public static void TrackAdRebate(double interval, bool isSuccessful)
    {
        // Counted before the report, so that the event includes the rebate it tells of: with 4
        // stored, a success sends 5 and a failure 4.
        if (isSuccessful)
            AdRebateAddCount++;
        Report(SDKReportEvent.adRebate, Interval(interval), Outcome(isSuccessful), ("ad_rebate_count", $"{AdRebateAddCount}"));
    }

    public static void TrackDoubleReward(double interval, string pageName) =>
        Report(SDKReportEvent.double_reward, Interval(interval), ("page_name", pageName));

    public static void TrackOnlineTime(int time) => Report(SDKReportEvent.online_time, ("interval", $"{time}"));

    /// <summary>
    /// The level goes last because the later of two equal keys holds, so a "level" among the values
    /// can't replace it.
    /// </summary>
    public static void TrackGamePass(int level, params (string Key, string Value)[] values) =>
        Report(SDKReportEvent.game_pass, [.. values, ("level", $"{level}")]);

    public static void TrackGameIn(int level, params (string Key, string Value)[] values) =>
        Report(SDKReportEvent.game_in, [.. values, ("level", $"{level}")]);

    public static void AchievementAdClick() => Report(SDKReportEvent.achievement_ad_click);

    public static void AchievementAdShow() => Report(SDKReportEvent.achievement_ad_show);

    public static void AchievementAdSuccess() => Report(SDKReportEvent.achievement_ad_success);

    public static void AchievementAdFailed() => Report(SDKReportEvent.achievement_ad_failed);

    /// <summary>Reports each entry under the number of its place, to analytics and to attribution.</summary>
    public static void TrackKeyEvent(string?[]? values)
    {
        foreach (var (index, entry) in (values ?? []).Index())
        {
            if (string.IsNullOrEmpty(entry))
                continue;
            // The number is the entry's place, with skipped ones counted: "a", null, "b" gives
            // key_event1 and key_event3.
            var eventName = $"{SDKReportEvent.key_event}{index + 1}";
            Report(eventName, ("key1", entry));
            SDKExtendsAFReport.Report(eventName, ("key1", entry));
        }
    }

    internal static Dictionary<string, string> Logged(string words, string eventName, (string Key, string Value)[] pairs)
    {
        var values = TrackModel.Values(pairs);
        // Only the logged text is masked; the dictionary returned for sending keeps its values.
        Log.Info($"<color=#737373>{words}：{eventName}, 属性：{Secrets.Mask(Json.Write(values))}</color>");
        return values;
    }

    private static (string, string) Interval(double seconds) => ("interval", $"{seconds:N2}");

    private static (string, string) Outcome(bool isSuccessful) => ("is_successful", isSuccessful ? "1" : "0");
}
