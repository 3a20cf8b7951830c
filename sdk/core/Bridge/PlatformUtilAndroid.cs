/*
 * Carries out the operations of PlatformUtil by calling the host's helper class by method name. An
 * override lists the arguments in the host's order, with settings and dictionaries written as
 * JSON, and gives them to Call. For a callback, Id binds it in SDKGaming, and the text that this
 * returns goes last in its place. Call turns an exception into a warning and null, which the
 * methods with a result map to 0, false or null.
 */
namespace Quarlo.Sdk;

/// <summary>The back end for a device: each operation is one guarded call of the host's helper class.</summary>
public sealed class PlatformUtilAndroid : PlatformUtil
{
    private const string ZeroAdId = "00000000-0000-0000-0000-000000000000";

    private readonly IHostClass _bridgeClass = Run.Current.Require<IHostClass>();
    private readonly object? _currentActivity;

    /// <summary>
    /// Field initializers run first, so _bridgeClass is set by now; the screen handle is read once
    /// and used for every call that takes it.
    /// </summary>
    public PlatformUtilAndroid() => _currentActivity = _bridgeClass.Activity;

    public override void CopyToClipBoard(string content) => Call("copyToClipBoard", _currentActivity, content);

    /// <summary>
    /// Only logs that Android doesn't support this call. The callback is neither bound nor run, so
    /// nothing may wait for its answer.
    /// </summary>
    public override void RequestIDFA(Action<string> callback) => Log.Info("<color=#FF0000>Android暂不支持此接口调用</color>");

    public override void LoginAgain(Action<string> callback) => Call("loginAgain", Id(callback));

    public override void SDKInit(Action<string> callback) =>
        Call("sdkInit", Json.Write(SDKConfig.Instance.loginConfig), Id(callback));

    /// <summary>
    /// An ad sends several events through one callback, so IsLastEvent goes with it to tell which
    /// of them ends the ad: close, loadFail or willShowFail. The other operations bind without such
    /// a test.
    /// </summary>
    public override void PlayAd(string adPlacement, string adType, string bannerType, Action<string> callback) =>
        Call("playAd", _currentActivity, adPlacement, adType, bannerType, Id(callback, AdModel.IsLastEvent));

    public override void GetCoinConfigList(Action<string> callback) => Call("getCoinConfigList", Id(callback));

    public override void GetUserCoinInfo(string sysCode, Action<string> callback) =>
        Call("getUserCoinInfo", sysCode, Id(callback));

    public override void GetUserCoinInfoSysCode(string sysCode, string coinCode, Action<string> callback) =>
        Call("getUserCoinInfoSysCode", sysCode, coinCode, Id(callback));

    public override void GenerateCoinSysCode(string sysCode, Action<string> callback) =>
        Call("generateCoinSysCode", sysCode, Id(callback));

    public override void AddUserScore(
        string sysCode, string coinCode, string backup, string coinCount, Action<string> callback) =>
        Call("addUserScore", sysCode, coinCode, backup, coinCount, Id(callback));

    public override void SubUserScore(
        string sysCode, string coinCode, string backup, string coinCount, Action<string> callback) =>
        Call("subUserScore", sysCode, coinCode, backup, coinCount, Id(callback));

    public override void ReportEvent(string eventName, IReadOnlyDictionary<string, string> values, Action<string> callback) =>
        Call("reportEvent", eventName, Json.Write(values), Id(callback));

    public override void ReportAFEvent(string eventName, IReadOnlyDictionary<string, string> values) =>
        Call("reportAFEvent", _currentActivity, eventName, Json.Write(values));

    public override void ReportUserProfile(IReadOnlyDictionary<string, string> userData, Action<string> callback) =>
        Call("reportUserProfile", Json.Write(userData), Id(callback));

    public override void OpenWithdraw(string sysCode, Action<string> callback) =>
        Call("openWithdraw", _currentActivity, sysCode, Id(callback));

    public override void GetLanguagesAndCountry(Action<string> callback) => Call("getLanguagesAndCountry", Id(callback));

    public override void ShowMediationDebugger() => Call("showMediationDebugger", _currentActivity);

    public override void InitApplovinMax() => Call("initApplovinMax", _currentActivity);

    /// <summary>
    /// The cast fits only a boxed int, so another number type gives 0, as a failed call does.
    /// </summary>
    public override int GetVersionCode() => Call("getVersionCode", _currentActivity) as int? ?? 0;

    public override void SendEmail(string addresses, string title, string text) =>
        Call("composeEmail", _currentActivity, addresses, title, text);

    public override void SetAdLimitConfig(int dailyAdLimit, int userDailyAdNum) =>
        Call("setAdLimitConfig", TimeUtil.ToTimeStamp(TimeMgr.Instance.NowTime), dailyAdLimit, userDailyAdNum);

    public override void Invite(Action<string> callback) => Call("share", _currentActivity, PrepareShare(), Id(callback));

    public override string? GetAdId()
    {
        var id = Call("getAdId") as string;
        // A null from a failed call isn't equal to ZeroAdId and passes through, which keeps "could
        // not be asked" apart from "withheld".
        return id == ZeroAdId ? "" : id;
    }

    public override string? GetLazadaMacro(string token, string eventId) =>
        Call("getLazadaMacro", _currentActivity, token, eventId) as string;

    public override void OpenLazada(string deeplink, string clickUrl) => Call("openLazada", _currentActivity, deeplink, clickUrl);

    public override void OpenGame(string pkgName, string clsName, string oneLinkUrl, Action<string> callback) =>
        Call("openGame", _currentActivity, pkgName, clsName, oneLinkUrl, Id(callback));

    /// <summary>
    /// The array stays a single argument because others stand before it; alone, params would spread
    /// it into separate ones.
    /// </summary>
    public override void InitOKSpin(string OkSpinAppKey, string[] placementIds) =>
        Call("initOKSpin", _currentActivity, OkSpinAppKey, placementIds);

    /// <summary>
    /// Only a boxed true counts: null, from a failed call or a method without a result, reads as
    /// not ready.
    /// </summary>
    public override bool IsOKSpinReady(string placementId) => Call("isOKSpinReady", placementId) is true;

    public override void OpenOKSpin(string placementId) => Call("openOKSpin", placementId);

    public override void ShowBanner() => Call("showBanner");

    public override void HideBanner() => Call("hideBanner");

    public override bool IsInstalled(string packageName) => Call("isInstalled", _currentActivity, packageName) is true;

    public override float GetFirstAdEcpm() => Call("getFirstAdEcpm", _currentActivity) as float? ?? 0;

    public override bool ShowNativeAd(string pageName) => Call("showNative", pageName) is true;

    public override void HideNativeAd(bool isReload) => Call("hideNative", isReload);

    private static string Id(Action<string> callback, Func<string, bool>? isLast = null) =>
        SDKGaming.instance.bindCallBack(callback, isLast);

    /// <summary>
    /// Arguments are worked out before the try begins, so an exception from Json.Write,
    /// PrepareShare or the binding still reaches the caller.
    /// </summary>
    private object? Call(string method, params object?[] arguments)
    {
        try
        {
            return _bridgeClass.Call(method, arguments);
        }
        catch (Exception error)
        {
            // A method that the host lacks ends here too, so callers go on without it; a callback
            // bound for the call isn't run from here.
            Log.Warning($"调用java方法{method}出现异常:{error.Message}");
            return null;
        }
    }
}
