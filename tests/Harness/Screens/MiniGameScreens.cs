/*
 * Shows the scratch card, slot machine, settlement, sign-in and turntable at chosen moments. The
 * scratch card and slot are played through their buttons and an ad, with waits that fix the moment
 * of the picture. Sign-in and turntable get a config made here, written to the shared model just
 * before its view opens, and the settlement gets its data as an argument.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Harness;

internal sealed class MiniGameScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("scratch-locked", play => play.Open(() => ScratchCardModel.Instance.Show())),
        new("scratch-tomorrow", play => play.Open(() =>
        {
            // An empty scene config replaces the current one before the view opens, and this is
            // what separates scratch-tomorrow from the other card screens.
            ScratchCardModel.Instance.Pacing.SceneConfig = new QoGameSceneConfig();
            ScratchCardModel.Instance.ShowView();
        })),
        new("scratch-guide", UnlockCard),
        new("scratch-rubbed", play =>
        {
            UnlockCard(play);
            play.Drag(new(-200, 60), new(150, 150), new(-210, -80), new(210, 40), new(-100, -200));
        }),
        new("scratch-won", play =>
        {
            UnlockCard(play);
            play.Scratch(5);
            play.Wait(0.2);
        }),
        new("slot-idle", play => play.Open(() => SlotModel.Instance.Show())),
        new("slot-spinning", play => Spin(play, 1.5)),
        new("slot-won", play => Spin(play, 4.6)),
        new("settlement-double", play => Settle(play, doubles: 1)),
        new("settlement-claim", play => Settle(play, doubles: 0)),
        new("sign-in-due", play => SignIn(play, checkedToday: 0)),
        new("sign-in-signed", play => SignIn(play, checkedToday: 1)),
        new("turntable-idle", play => play.Open(() =>
        {
            TurntableModel.Instance.config = new RyTurntableConfig { awards = Awards(8) };
            TurntableModel.Instance.ShowView();
        })),
    ];

    /// <summary>
    /// Amounts rise by 50, and every third award is cash: for eight awards they run from 50 to 400,
    /// with 150 and 300 in cash.
    /// </summary>
    private static List<RyAward> Awards(int count) =>
        [.. Enumerable.Range(1, count).Select(i => new RyAward { amount = 50 * i, sysCode = i % 3 == 0 ? "cash" : "coin" })];

    /// <summary>
    /// The ad has to be watched after Unlock is tapped; the rubbing and scratching screens start
    /// from the card this leaves.
    /// </summary>
    private static void UnlockCard(Play play)
    {
        play.Open(() => ScratchCardModel.Instance.Show());
        play.Tap("QoScratcherView/Unlock");
        play.WatchAd();
    }

    /// <summary>
    /// Takes 0.2 off the time asked for, so 1.5 waits 1.3 seconds after the ad and 4.6 waits 4.4. A
    /// value below 0.2 would make the wait negative.
    /// </summary>
    private static void Spin(Play play, double seconds)
    {
        play.Open(() => SlotModel.Instance.Show());
        play.Tap("QoSlotView/Spin");
        play.WatchAd();
        play.Wait(seconds - 0.2);
    }

    /// <summary>
    /// The inner braces without "new" fill the award and userCoin objects that RyDataCommon already
    /// holds, so both must be non-null once it is constructed.
    /// </summary>
    private static void Settle(Play play, int doubles) => play.Open(() => SettlementModel.Show(
        new RyDataCommon { award = { amount = 150, sysCode = "coin", doubles = doubles }, userCoin = { coin = 2450 } },
        SceneType.Achievement));

    /// <summary>
    /// Both sign-in screens stand on day 2 of seven awards and differ just in checkedToday, 0 for
    /// due and 1 for signed.
    /// </summary>
    private static void SignIn(Play play, int checkedToday) => play.Open(() =>
    {
        SignInModel.Instance.config = new RySignConfig { currentDay = 2, checkedToday = checkedToday, awards = Awards(7) };
        SignInModel.Instance.ShowView();
    });
}
