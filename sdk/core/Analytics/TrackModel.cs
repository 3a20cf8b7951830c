namespace Quarlo.Sdk;

/// <summary>Hands events to the host, which forwards them. Nothing is queued or tried again.</summary>
public static class TrackModel
{
    public static void ReportEvent(
        string eventName, IReadOnlyDictionary<string, string>? values = null, Action? success = null, Action? fail = null) =>
        PlatformUtil.GetInstance().ReportEvent(eventName, values ?? Values(), Answer(success, fail));

    /// <summary>Reports to the attribution service, which gives no answer.</summary>
    public static void ReportAFEvent(string eventName, IReadOnlyDictionary<string, string>? values = null) =>
        PlatformUtil.GetInstance().ReportAFEvent(eventName, values ?? Values());

    public static void ReportUserProfile(
        IReadOnlyDictionary<string, string> userData, Action? success = null, Action? fail = null) =>
        PlatformUtil.GetInstance().ReportUserProfile(userData, Answer(success, fail));

    /// <summary>An event's parameters in the given order; of two with one name the later holds.</summary>
    public static Dictionary<string, string> Values(params (string Key, string Value)[] pairs)
    {
        var values = new Dictionary<string, string>();
        foreach (var (key, value) in pairs)
            values[key] = value;
        return values;
    }

    // The call table keeps every reader for good. A report has one answer, so its listeners are let go with that.
    private static Action<string> Answer(Action? success, Action? fail) => answer =>
    {
        HostAnswer.Reader(_ => success?.Invoke(), fail)(answer);
        (success, fail) = (null, null);
    };
}
