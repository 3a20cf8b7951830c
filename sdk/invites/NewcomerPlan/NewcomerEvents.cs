namespace Quarlo.Sdk.Invites;

/// <summary>The newcomer plan's analytics events, which are logged once the host has taken them.</summary>
internal static class NewcomerEvents
{
    private const string LogPrefix = "TrackModel.ReportEvent.";

    public static void Report(string eventName) => TrackModel.ReportEvent(eventName, null, () => Log.Info(LogPrefix + eventName));

    public static void Report(string eventName, int day) => TrackModel.ReportEvent(
        eventName, TrackModel.Values(("newcomer_day", $"{day}")), () => Log.Info($"{LogPrefix}{eventName}:{day}"));
}
