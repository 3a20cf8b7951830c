namespace Quarlo.Sdk;

/// <summary>The analytics events of pages. They are logged once the host has taken them.</summary>
public static class PageEvents
{
    public const string Show = "page_show";
    public const string Quit = "page_quit_click";
    public const string Click = "buttom_click";
    public const string Cancel = "buttom_click_cancel";

    public static void Report(string eventName, string pageName, params (string Key, string Value)[] more) =>
        Track(eventName, [("page_name", pageName), .. more]);

    /// <summary>Reports an event that does not name its page.</summary>
    public static void Track(string eventName, params (string Key, string Value)[] pairs)
    {
        var values = TrackModel.Values(pairs);
        TrackModel.ReportEvent(
            eventName, values, () => Log.Info($"<color=#737373>上报事件：{eventName} 属性：{Json.Write(values)}</color>"), null);
    }
}
