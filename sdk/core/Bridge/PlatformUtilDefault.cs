/*
 * Stands in for a host app by answering platform calls in the process itself. The coin queries are
 * real requests: they go through AskCoinService to the coin server and come back as host-style
 * text, with "0" for a failure. Ads go to SimulatedAds, which keeps its counts in the store, and
 * the other calls log a line, open a link or return a constant. Some calls never run their
 * callback, namely login and those that end in Unsupported, so a caller must not wait on them.
 */
using System.Text.Json.Nodes;

namespace Quarlo.Sdk;

/// <summary>The back end for a run without a host app: it answers locally, pretends to play ads, and never logs in.</summary>
public sealed class PlatformUtilDefault : PlatformUtil
{
    /// <summary>
    /// Kept for the life of this back end, because it remembers when the last rewarded ad ended and
    /// spaces the next one by that.
    /// </summary>
    private readonly SimulatedAds ads = new();

    /// <summary>
    /// Whether a simulated login should count as a new account. It is only held, since this back end never logs in.
    /// </summary>
    public static bool IsNewUser
    {
        // The flag sits in an object held by the current run, not in a static field, so it goes
        // with that run.
        get => Run.Current.Single<Simulation>().IsNewUser;
        set => Run.Current.Single<Simulation>().IsNewUser = value;
    }

    public override void CopyToClipBoard(string content) => Run.Current.Device.Clipboard = content;

    public override void RequestIDFA(Action<string> callback) => Unsupported();

    /// <summary>
    /// Ends in SDKInit, so this callback is not run either.
    /// </summary>
    public override void LoginAgain(Action<string> callback) => SDKInit(callback);

    public override void SDKInit(Action<string> callback)
    {
        // Only a host can log in, so no answer ever comes.
    }

    /// <summary>
    /// Types "0" and "2" are rewarded, so the daily cap and the spacing apply to them. Any other
    /// type, such as "1", gets "loadShow", "playFinish" and "close" before this call returns. The
    /// placement and the banner type play no part.
    /// </summary>
    public override void PlayAd(string adPlacement, string adType, string bannerType, Action<string> callback) =>
        ads.Play(isRewarded: adType is "0" or "2", callback);

    public override void GetCoinConfigList(Action<string> callback) =>
        AskCoinService("/api/coin/config/getCoinConfigList", "", "configList", callback);

    public override void GetUserCoinInfo(string sysCode, Action<string> callback) =>
        AskCoinService("/api/user/coin/getUserCoinInfo", Request.SpacedData(("sysCode", sysCode)), "userCoin", callback);

    /// <summary>
    /// No member is named, so the callback gets the whole data of the answer.
    /// </summary>
    public override void GetUserCoinInfoSysCode(string sysCode, string coinCode, Action<string> callback) => AskCoinService(
        "/api/user/coin/generateCoin", Request.SpacedData(("sysCode", sysCode), ("coinCode", coinCode)), null, callback);

    /// <summary>
    /// Reads the coin kind's configuration; the generateCoin path is the one that
    /// GetUserCoinInfoSysCode posts to.
    /// </summary>
    public override void GenerateCoinSysCode(string sysCode, Action<string> callback) =>
        AskCoinService("/api/coin/config/getCoinConfig", Request.SpacedData(("sysCode", sysCode)), "coinConfig", callback);

    public override void AddUserScore(
        string sysCode, string coinCode, string backup, string coinCount, Action<string> callback) =>
        Unsupported();

    public override void SubUserScore(
        string sysCode, string coinCode, string backup, string coinCount, Action<string> callback) =>
        Unsupported();

    /// <summary>
    /// Nothing is sent; "1" is answered before the call returns.
    /// </summary>
    public override void ReportEvent(string eventName, IReadOnlyDictionary<string, string> values, Action<string> callback) =>
        callback("1");

    public override void ReportAFEvent(string eventName, IReadOnlyDictionary<string, string> values) =>
        Log.Info($"<color=#737373>上报事件到AF：{eventName}, 属性：{Json.Write(values)}</color>");

    public override void ReportUserProfile(IReadOnlyDictionary<string, string> userData, Action<string> callback) =>
        Unsupported();

    public override void OpenWithdraw(string sysCode, Action<string> callback) => Unsupported();

    public override void GetLanguagesAndCountry(Action<string> callback) => Unsupported();

    public override void ShowMediationDebugger() => Unsupported();

    public override void InitApplovinMax()
    {
        // Simulated ads need no mediation.
    }

    /// <summary>
    /// Text that is not a whole number within int gives 0: "12" gives 12, while "1.2" and an empty
    /// text give 0.
    /// </summary>
    public override int GetVersionCode() => int.TryParse(SDKConfig.Instance.loginConfig.cversion, out var code) ? code : 0;

    public override void SendEmail(string addresses, string title, string text) =>
        Log.Info($"<color=#FF0000>发送邮件</color>{addresses} {title} {text}");

    /// <summary>
    /// Static, since the cap and the count live in the store, where the next Play reads them.
    /// </summary>
    public override void SetAdLimitConfig(int dailyAdLimit, int userDailyAdNum) =>
        SimulatedAds.Seed(dailyAdLimit, userDailyAdNum);

    public override void Invite(Action<string> callback)
    {
        // Nothing is shared; what PrepareShare returns is only logged, and the callback then gets
        // an empty text.
        Log.Info(PrepareShare());
        callback("");
    }

    public override string GetAdId() => "1";

    public override string GetLazadaMacro(string token, string eventId) => $"&rta_token={token}&rta_event_id={eventId}";

    public override void OpenLazada(string deeplink, string clickUrl) => Links.Open(clickUrl);

    /// <summary>
    /// Only the link is used. The answer is "0" whatever becomes of the link, in keeping with
    /// IsInstalled, which reports no package as installed.
    /// </summary>
    public override void OpenGame(string pkgName, string clsName, string oneLinkUrl, Action<string> callback)
    {
        Links.Open(oneLinkUrl);
        callback("0");
    }

    public override void InitOKSpin(string OkSpinAppKey, string[] placementIds) =>
        Log.Info($"初始化OKSpin AppKey:{OkSpinAppKey} Placement:{string.Join(',', placementIds)}");

    public override bool IsOKSpinReady(string placementId) => true;

    public override void OpenOKSpin(string placementId) => Log.Info("点击了OKSpin Banner");

    public override void ShowBanner() => Log.Info("showBanner");

    public override void HideBanner() => Log.Info("hideBanner");

    public override bool IsInstalled(string packageName) => false;

    public override float GetFirstAdEcpm() => 0;

    public override bool ShowNativeAd(string pageName) => true;

    public override void HideNativeAd(bool isReload)
    {
        // Nothing was drawn.
    }

    /// <summary>
    /// Only logs. A method that takes a callback and ends here leaves it uncalled, with neither a
    /// success nor a failure.
    /// </summary>
    private static void Unsupported() => Log.Info("<color=#FF0000>编辑器暂不支持此接口调用</color>");

    /// <summary>Answers with a member of the service's data, or with all of it when none is named.</summary>
    private static void AskCoinService(string path, string body, string? member, Action<string> callback) =>
        Request.Post(FrameConst.CoinServerHost + path, body).LogFailure("查询积分失败").Send<JsonNode>(
            data =>
            {
                // Data that is not an object, or lacks the member, gives null and so "0", the same
                // answer as a failed request. With member "userCoin", data holding userCoin {coin:
                // 5} yields just {coin: 5}, which is then wrapped in a list of one.
                var answer = member is null ? data : (data as JsonObject)?[member];
                callback(answer is null ? "0" : HostAnswer.Success([answer]));
            },
            _ => callback("0"));

    private sealed class Simulation
    {
        public bool IsNewUser { get; set; }
    }
}
