/*
 * Builds one text from the current settings and, below them, the login or a red line saying there
 * is none. Both halves list name and value pairs through Entries, which adds the colours. Nothing
 * is cached, so each call to Write shows the values of that moment.
 */
namespace Quarlo.Sdk;

/// <summary>The settings and the login as the log page shows and copies them, with colour markup.</summary>
internal static class ConfigSummary
{
    public static string Write() => Settings(SDKConfig.Instance.loginConfig)
        + (FrameConst.loginInfo is { } login ? Login(login) : "<color=#FF0000>未登录或登陆失败</color>\n");

    /// <summary>
    /// Each entry ends in a space and a line break, and one more break at the end sets the login
    /// part off.
    /// </summary>
    private static string Settings(LoginConfig config) =>
        $"<color=#00FF00>SDK版本</color>: {SDKConfig.Instance.SDK_VERSION} \n\n<color=#00FF00>配置信息</color>\n" + Entries(
            " \n",
            ("TopOn的appKey", config.topOnConfig.appKey),
            ("TopOn的appId", config.topOnConfig.appId),
            ("rewardUnitId", config.topOnConfig.rewardUnitId),
            ("rewardUnitId2", config.topOnConfig.rewardUnitId2),
            ("interUnitId", config.topOnConfig.interUnitId),
            ("nativeUnitId", config.topOnConfig.nativeUnitId),
            ("AdmobAppId", config.topOnConfig.AdmobAppId),
            ("Adjust的appToken", config.adjustAppToken),
            ("数数的appID", config.taAppID),
            ("isDebug", config.isDebug),
            ("enableInnerTrack", config.enableInnerTrack),
            ("oneLink", SDKExtendsResConfig.Instance.shareConfig.OneLinkId_Android)) + "\n";

    /// <summary>
    /// The ad header and the device id go through MaskAll because this text is copied out of the
    /// app; keep that when adding such values.
    /// </summary>
    private static string Login(LoginInfo login) => "<color=#00FF00>登陆信息</color>\n" + Entries(
        "\n",
        ("AdHeader", Secrets.MaskAll(FrameConst.AdHeader)),
        ("货币", login.accountDto.currency),
        ("userId", login.accountDto.userId),
        ("deviceId", Secrets.MaskAll(login.accountDto.deviceId)),
        ("场景配置json", Json.Write(login.configDto.gameScenesMap)));

    /// <summary>
    /// Values may be of mixed types, as each is written by its own ToString, and null leaves the
    /// place empty. The pair ("isDebug", 1) with the ending " \n" gives the blue name, then ": 1 "
    /// and a line break.
    /// </summary>
    private static string Entries(string ending, params (string Name, object Value)[] entries) =>
        string.Concat(entries.Select(entry => $"<color=#0000FF>{entry.Name}</color>: {entry.Value}{ending}"));
}
