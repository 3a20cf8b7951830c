/*
 * Calls the platform bridge directly, as the game would, and pictures the result. Ads are caught
 * at a fixed time into playback, other overlays once play.Open has run them. The failure screens
 * first change the device or the network and then make the call that runs into it. Callbacks are
 * empty because just the picture matters.
 */
namespace Quarlo.Harness;

/// <summary>What the desktop host draws over the game.</summary>
internal sealed class HostScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("host-ad", play => PlayAd(play, "0", seconds: 1.2)),
        new("host-ad-rewarded", play => PlayAd(play, "0", seconds: 3.4)),
        new("host-interstitial", play => PlayAd(play, "1", seconds: 0.6)),
        new("host-banner", play => play.Open(() => Bridge.ShowBanner())),
        new("host-native", play => play.Open(() => Bridge.ShowNativeAd("Gallery"))),
        new("host-app", play => play.Open(() => Bridge.OpenGame("sample.pocket.farm", "", "", _ => { }))),
        new("host-share", play => play.Open(() => Bridge.Invite(_ => { }))),
        new("host-cash-out", play => play.Open(() => Bridge.OpenWithdraw("cash", _ => { }))),
        new("host-ad-debugger", play => play.Open(() => Bridge.ShowMediationDebugger())),
        new("host-offer", play => play.Open(() => Bridge.OpenOKSpin("sample-home"))),
        new("host-no-mail", play => Unopened(play, () => Bridge.SendEmail("support@quarlo.example", "", "Hello"))),
        new("host-no-browser", play => Unopened(play, () => Links.Open("http://localhost/sample"))),
        new("host-disk-full", DiskFull),
    ];

    private static PlatformUtil Bridge => PlatformUtil.GetInstance();

    /// <summary>On a computer with neither a browser nor a mail program.</summary>
    private static void Unopened(Play play, Action open)
    {
        // This must be switched off before open runs, since the attempt to open the address or
        // mail is what brings up the notice.
        play.Device.OpensUrls = false;
        play.Open(open);
    }

    /// <summary>
    /// The refusal is registered first, and logging in again is what meets it; the message passed
    /// here stands in the 507 answer.
    /// </summary>
    private static void DiskFull(Play play)
    {
        play.Network.Refuse("account/login", 507,
            "The disk that holds /home/player/.local/share/Quarlo/service.db is full, so nothing was booked.");
        play.Open(() => Bridge.LoginAgain(_ => { }));
    }

    /// <summary>
    /// Waits a set time instead of using play.Open, so the length chooses the stage: type "0" is
    /// pictured at 1.2 seconds and again, for host-ad-rewarded, at 3.4.
    /// </summary>
    private static void PlayAd(Play play, string type, double seconds)
    {
        Bridge.PlayAd("Gallery", type, "size_smart", _ => { });
        play.Wait(seconds);
    }
}
