/*
 * Reaches states of the wheel, the color guess and the tree by fixing what would otherwise depend
 * on play: scripted answers, given balances and counters written to the models. Each helper opens
 * one game in a chosen state, and the screens differ in the arguments they pass and in what they
 * tap afterwards. The waits decide the moment that the picture shows, so changing one changes the
 * picture.
 */
using Quarlo.Sdk.Events;

namespace Quarlo.Harness;

internal sealed class PrizeGameScreens : IScreens
{
    /// <summary>
    /// Before runs ahead of the first frame, so the pacing is set by the time a screen opens the
    /// wheel.
    /// </summary>
    private static readonly Setup Wheel =
        new() { Before = play => play.PaceWheel(new() { levelMaxPerRound = 3, levelMaxPerDay = -1 }) };

    public IEnumerable<Screen> Screens =>
    [
        new("wheel-guide", play => play.Open(() => QoNewWheelModel.Instance.Show()), Wheel),
        new("wheel-ready", OpenWheel, Wheel),
        new("wheel-record-hand", play =>
        {
            // The rule has to be added before the wheel opens, because it answers only requests
            // sent after it exists.
            play.Network.Answer("/withdrawRecord", new { beanList = new[] { new { transferStatus = 2 } } });
            OpenWheel(play);
        }, Wheel),
        new("wheel-won", play =>
        {
            OpenWheel(play);
            play.Tap("QoNewWheelView/Spin");
            play.WatchAd();
            play.Wait(3.6);
        }, Wheel),
        new("guess-choose", play => play.Open(() => QoGuessColorModel.Instance.Show())),
        new("guess-countdown", play => Guess(play, rewardType: 0, seconds: 2.7)),
        new("guess-right", play => Guess(play, rewardType: 1, seconds: 7.8)),
        new("guess-wrong", play => Guess(play, rewardType: 0, seconds: 9)),
        new("guess-game-coin", play => Guess(play, rewardType: 3, seconds: 9.5)),
        new("tree-first", play => OpenTree(play)),
        new("tree-second", play => OpenTree(play, made: 5)),
        new("tree-third", play => OpenTree(play, made: 12)),
        new("tree-locked", play => OpenTree(play, made: 5, tap: "Next")),
        new("tree-toast", play =>
        {
            // With no shakes left, the tap on Shake leads to the toast instead of a gift.
            OpenTree(play, shakes: 0);
            play.Tap("QoChristmasTaskView/Shake");
            play.Wait(0.5);
        }),
        new("tree-gift", play =>
        {
            OpenTree(play, tap: "Shake");
            play.Wait(4.2);
        }),
    ];

    private static void OpenWheel(Play play)
    {
        play.Give(500);
        QoNewWheelModel.Instance.Show();
        play.Wait(3.7);
    }

    private static void Guess(Play play, int rewardType, double seconds)
    {
        // Card1 is tapped below, so reward type 0 answers 3 for a wrong guess, and types 1 and 3
        // answer 1 for a right one.
        play.Network.Answer("/api/guess_color/play", new { rewardType, result = rewardType == 0 ? 3 : 1, addCoin = 800 });
        play.Open(() => QoGuessColorModel.Instance.Show());
        QoGuessColorModel.Instance.ItemConfig.freeTimes = 1;
        play.Tap("QoGuessColorView/Card1");
        play.Wait(seconds);
    }

    private static void OpenTree(Play play, int made = 0, string? tap = null, int shakes = 2)
    {
        // Both counters are written before Show, so that the page opens on them: by default two
        // shakes to go and none made.
        var model = QoChristmasTaskModel.Instance;
        (model.CanShakeTimes, model.HasShakeTimes) = (shakes, made);
        play.Open(() => model.Show());
        if (tap is not null)
            play.Open(() => play.Tap($"QoChristmasTaskView/{tap}"));
    }
}
