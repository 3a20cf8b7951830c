/*
 * Gives the shop's events one shape, as both public methods pass through Report. Entrance puts the
 * red dot into the state and names no gift, while Page can name one in the number.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>The gift shop's analytics events, which all have the same five values.</summary>
internal static class OnlineShopReport
{
    public const string Seen = "曝光", Tapped = "点击";

    public static void Entrance(string action, bool hasDot) =>
        Report("home_page", action, "电商活动入口", hasDot ? "有红点" : "无红点", null);

    public static void Page(string action, string position, int? giftId = null, string state = "") =>
        Report("ebusiness_activity", action, position, state, giftId);

    /// <summary>
    /// Without a gift the number goes out as an empty text, since a null int? formats to nothing;
    /// gift 12 goes out as "12".
    /// </summary>
    private static void Report(string eventName, string action, string position, string state, int? giftId) =>
        SDKExtendsReport.Report(
            eventName,
            ("action_name", action),
            ("position_name", position),
            ("object_state", state),
            ("object_source", ""),
            ("object_num", $"{giftId}"));
}
