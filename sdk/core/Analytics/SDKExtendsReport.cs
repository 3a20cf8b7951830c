/*
 * Passes the invite events, and others given by name, on to SDKReport.Report, which logs them and
 * hands them to the host; the Track methods send no values of their own.
 */
namespace Quarlo.Sdk;

/// <summary>Logs and reports the events of the extension pages.</summary>
public static class SDKExtendsReport
{
    public static void Report(string eventName, params (string Key, string Value)[] values) =>
        SDKReport.Report(eventName, values);

    public static void TrackInviteEntranceClick() => Report(SDKExtendsReportEvent.invite_entrance_click);

    public static void TrackInviteEntranceShow() => Report(SDKExtendsReportEvent.invite_entrance_show);

    public static void TrackInvitePageShow() => Report(SDKExtendsReportEvent.invite_page_show);

    public static void TrackInviteClick() => Report(SDKExtendsReportEvent.invite_click);
}
