/*
 * Receives the SDK's host calls by name and routes each to the object that does the work: account,
 * coins, ads, offers, apps, desktop actions or analytics. Call unpacks the arguments, picks the
 * case and either returns a value directly or lets the handler answer later through the Caller
 * made from the call id. The handlers share one HostScreen, and the account also serves the coins
 * and the apps, so their requests go out under the same login.
 */
using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>
/// The desktop's stand-in for the phone's host app. It needs nothing but the current run, so it also works without a window.
/// </summary>
public sealed class HostBridge : IHostClass
{
    /// <summary>
    /// Field initializers run before the constructor body, so the screen is ready for the handlers
    /// built there. It belongs to the current run, which must exist before a bridge is made.
    /// </summary>
    private readonly HostScreen screen = HostScreen.Current;
    private readonly HostAccount account;
    private readonly HostCoins coins;
    private readonly SampleAds ads;
    private readonly AdSlots slots;
    private readonly SampleOffers offers;
    private readonly SampleApps apps;
    private readonly DesktopActions desktop;
    private readonly AnalyticsFile analytics = new(Files.InData("analytics.jsonl"));

    /// <param name="server">The origin of the account and coin services.</param>
    /// <param name="country">The country of the account, should the login make a new one.</param>
    public HostBridge(string server, string country)
    {
        // Comes first because the coins and the apps are handed this account.
        account = new HostAccount(server, country);
        coins = new HostCoins(account, screen);
        ads = new SampleAds(screen);
        slots = new AdSlots(screen);
        offers = new SampleOffers(screen);
        apps = new SampleApps(screen, account);
        desktop = new DesktopActions(screen);
    }

    public object? Activity => screen;

    /// <summary>
    /// A leading HostScreen is dropped before indexing, so [screen, "a", "b", "id"] gives Text(0)
    /// "a", Text(1) "b" and a Caller for "id". An argument of the wrong type throws an
    /// ArgumentException.
    /// </summary>
    public object? Call(string method, object?[] arguments)
    {
        // There is only one screen, so no method needs to be told which.
        var given = new HostArguments(arguments is [HostScreen, .. var rest] ? rest : arguments);
        switch (method)
        {
            // Stores the app identity that later logins send. Until then getVersionCode gives the
            // default 1.
            case "sdkInit": account.Start(given.Text(0), given.Caller); break;
            case "loginAgain": account.LogInAgain(given.Caller); break;
            case "getVersionCode": return account.VersionCode;
            case "getAdId": return HostAccount.AdId;

            case "getCoinConfigList": coins.ListKinds(given.Caller); break;
            case "generateCoinSysCode": coins.GetKind(given.Text(0), given.Caller); break;
            case "getUserCoinInfo": coins.GetBalance(given.Text(0), given.Caller); break;
            case "getUserCoinInfoSysCode": coins.GetRule(given.Text(0), given.Text(1), given.Caller); break;
            case "addUserScore": coins.Add(given.Booking, given.Caller); break;
            case "subUserScore": coins.Subtract(given.Booking, given.Caller); break;
            case "openWithdraw": coins.OpenCashOut(given.Text(0), given.Caller); break;

            case "initApplovinMax": Log.Info("The host plays sample ads; no ad network is contacted"); break;
            // Only "1" asks for an interstitial; any other text, or null, which reads as empty,
            // plays a rewarded ad.
            case "playAd": ads.Play(isRewarded: given.Text(1) != "1", given.Caller); break;
            // The types must match exactly, as unboxing does not convert: an int in the first
            // place throws instead of widening to long.
            case "setAdLimitConfig": ads.Allowance.Configure(given.At<long>(0), given.At<int>(1), given.At<int>(2)); break;
            case "getFirstAdEcpm": return SampleAds.Ecpm;
            case "showMediationDebugger": ads.ShowDebugger(); break;
            // Both names share a case, and the name itself says whether to show or hide.
            case "showBanner" or "hideBanner": slots.SetBanner(method == "showBanner"); break;
            case "showNative": slots.SetNative(true); return true;
            case "hideNative": slots.SetNative(false); break;

            case "initOKSpin": offers.Load(given.At<string[]>(1)); break;
            case "isOKSpinReady": return offers.IsReady(given.Text(0));
            case "openOKSpin": offers.Open(given.Text(0)); break;
            case "isInstalled": return SampleApps.IsInstalled(given.Text(0));
            case "openGame": apps.Open(given.Text(0), given.Caller); break;
            // The leading "&" lets the result be appended to a link that already has a query.
            case "getLazadaMacro": return "&" + Links.Query(("rta_token", given.Text(0)), ("rta_event_id", given.Text(1)));
            case "openLazada": apps.VisitShop(given.Text(1)); break;

            // The answer tells whether the record reached the file; reportAFEvent drops that
            // result and answers nobody.
            case "reportEvent": given.Caller.Confirm(analytics.Append("event", given.Text(0), given.Text(1))); break;
            case "reportAFEvent": analytics.Append("attribution", given.Text(0), given.Text(1)); break;
            case "reportUserProfile": given.Caller.Confirm(analytics.Append("profile", "", given.Text(0))); break;

            // Answered before Call returns, unlike the other answers, which go out as stage
            // messages.
            case "getLanguagesAndCountry": given.Caller.TellAtOnce(Run.Current.Device.Locale); break;
            case "copyToClipBoard": Run.Current.Device.Clipboard = given.Text(0); break;
            case "composeEmail": DesktopActions.ComposeEmail(given.Text(0), given.Text(1), given.Text(2)); break;
            case "share": desktop.Share(given.Text(0), given.Caller); break;

            // An unknown name fails loudly, so a new host method needs its own case here.
            default: throw new MissingMethodException(nameof(HostBridge), method);
        }
        // Reached by the cases that answer through the Caller or not at all.
        return null;
    }
}
