namespace Quarlo.Sdk;

/// <summary>Logs and reports attribution events.</summary>
public static class SDKExtendsAFReport
{
    public static void Report(string eventName, params (string Key, string Value)[] values) =>
        TrackModel.ReportAFEvent(eventName, SDKReport.Logged("上报AF事件", eventName, values));
}

/// <summary>The names of the attribution events.</summary>
public static class SDKExtendsReportAFEvent
{
    public const string novice_task_withdraw_success = nameof(novice_task_withdraw_success);
}
