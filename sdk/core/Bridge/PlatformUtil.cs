/*
 * Defines the operations that the SDK asks of the host, whichever back end carries them out.
 * Callers such as AdModel and TrackModel take the instance from GetInstance and pass plain values
 * and a callback. HostAnswer can split an answer of the form "1|body|extra", while ad events come
 * as bare names. The rate prompt and the share settings are handled here, since they don't depend
 * on the back end.
 */
namespace Quarlo.Sdk;

/// <summary>Everything that the SDK asks of the host app. A callback gets the host's answer as one text.</summary>
public abstract class PlatformUtil
{
    /// <summary>
    /// The current run supplies the instance, and the configured bridge picks its class when it is
    /// created: Default gives PlatformUtilDefault, any other kind PlatformUtilAndroid.
    /// </summary>
    public static PlatformUtil GetInstance() => Run.Current.Single<PlatformUtil>(() =>
        SDKConfig.Instance.bridge == BridgeKind.Default ? new PlatformUtilDefault() : new PlatformUtilAndroid());

    public abstract void CopyToClipBoard(string content);
    public abstract void RequestIDFA(Action<string> callback);
    public abstract void LoginAgain(Action<string> callback);
    public abstract void SDKInit(Action<string> callback);
    /// <summary>
    /// AdModel sends the ad kind as its number and the banner size as its name, such as "2" for
    /// reward2 and "size_smart". The callback gets one event name at a time, so it can run several
    /// times for one ad.
    /// </summary>
    public abstract void PlayAd(string adPlacement, string adType, string bannerType, Action<string> callback);
    public abstract void GetCoinConfigList(Action<string> callback);
    public abstract void GetUserCoinInfo(string sysCode, Action<string> callback);
    public abstract void GetUserCoinInfoSysCode(string sysCode, string coinCode, Action<string> callback);
    public abstract void GenerateCoinSysCode(string sysCode, Action<string> callback);
    public abstract void AddUserScore(string sysCode, string coinCode, string backup, string coinCount, Action<string> callback);
    public abstract void SubUserScore(string sysCode, string coinCode, string backup, string coinCount, Action<string> callback);
    public abstract void ReportEvent(string eventName, IReadOnlyDictionary<string, string> values, Action<string> callback);
    public abstract void ReportAFEvent(string eventName, IReadOnlyDictionary<string, string> values);
    public abstract void ReportUserProfile(IReadOnlyDictionary<string, string> userData, Action<string> callback);
    public abstract void OpenWithdraw(string sysCode, Action<string> callback);
    public abstract void GetLanguagesAndCountry(Action<string> callback);

    /// <summary>The prompt is a page of the SDK, whatever the back end.</summary>
    public void OpenRateGuide() => QoRateView.ShowView();

    public abstract void ShowMediationDebugger();
    public abstract void InitApplovinMax();
    public abstract int GetVersionCode();
    public abstract void SendEmail(string addresses, string title, string text);
    public abstract void SetAdLimitConfig(int dailyAdLimit, int userDailyAdNum);
    public abstract void Invite(Action<string> callback);

    /// <summary>The advertising id: empty when the player has withheld it, null when the host could not be asked.</summary>
    public abstract string? GetAdId();

    public abstract string? GetLazadaMacro(string token, string eventId);
    public abstract void OpenLazada(string deeplink, string clickUrl);
    public abstract void OpenGame(string pkgName, string clsName, string oneLinkUrl, Action<string> callback);
    public abstract void InitOKSpin(string OkSpinAppKey, string[] placementIds);
    public abstract bool IsOKSpinReady(string placementId);
    public abstract void OpenOKSpin(string placementId);
    public abstract void ShowBanner();
    public abstract void HideBanner();
    public abstract bool IsInstalled(string packageName);
    public abstract float GetFirstAdEcpm();
    public abstract bool ShowNativeAd(string pageName);
    /// <summary>
    /// AdModel passes true when the page that carries the ad closes and false when another page
    /// only covers it.
    /// </summary>
    public abstract void HideNativeAd(bool isReload);

    /// <summary>Fills the share settings with the player's code and the text for their country, and gives them as JSON.</summary>
    protected static string PrepareShare()
    {
        var settings = SDKExtendsResConfig.Instance;
        var country = LanguagesTool.Ins.GetCountryCode();
        // The last entry for the country that has text wins; a filled entry followed by a blank
        // one still gives its text.
        var local = settings.ShareContents.LastOrDefault(
            entry => entry.CountryCode == country && !string.IsNullOrWhiteSpace(entry.content));
        var share = settings.shareConfig;
        share.inviteCode = FrameConst.loginInfo?.accountDto.inviteCode ?? "";
        // Set on every call, so a country without an entry gets the default, not the text of an
        // earlier call.
        share.ShareContent = local?.content ?? share.ShareContentDefault;
        return Json.Write(share);
    }
}
