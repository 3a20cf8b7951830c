/*
 * Shows the lucky draw for a returning player and for one led by its guide. Return marks the guide
 * as seen, sets the progress and opens the page, whereas GuidedWin leaves the flag alone and plays
 * through the first draw. Both work on the shared model instance, so its fields have to be set
 * before Show.
 */
using System.Text.Json.Nodes;
using Quarlo.Sdk.Events;

namespace Quarlo.Harness;

internal sealed class LuckyDrawScreens : IScreens
{
    private static QoLuckyDrawPhoneModel Model => QoLuckyDrawPhoneModel.Instance;

    public IEnumerable<Screen> Screens =>
    [
        new("draw-page", play => Return(play, () => (Model.phonekey, Model.lazadakey) = (4, 12))),
        new("draw-running", play =>
        {
            Return(play);
            play.Tap("Draw");
            play.Wait(2);
        }),
        new("draw-used-up", play =>
        {
            Return(play, () => (Model.phonekey, Model.keyCount, Model.signCount, Model.EveryDayDrawCount) = (10, 0, 1, 0));
            play.Open(() => play.Tap("Draw"));
        }),
        new("draw-ten-slots", play => Return(play), new Setup { Catalogue = AddTwoSlots }),
        new("draw-rules", play =>
        {
            Return(play);
            play.Open(() => play.Tap("Help"));
        }),
        new("draw-guide-start", play => play.Open(() => Model.Show())),
        new("draw-guide-won", play => GuidedWin(play)),
        new("draw-guide-prizes", play => GuidedWin(play, "Tips/OK")),
        new("draw-guide-tasks", play => GuidedWin(play, "Tips/OK", "Guide/Next")),
    ];

    /// <summary>
    /// Appends copies of the first two slots. They have to be clones, because a JsonNode that
    /// already has a parent cannot be added to an array again.
    /// </summary>
    private static void AddTwoSlots(JsonObject catalogue)
    {
        var slots = catalogue["lucky-draw"]!["gameConfig"]!["lucky_draw"]!["lotteryProbabilities"]!.AsArray();
        slots.Add(slots[0]!.DeepClone());
        slots.Add(slots[1]!.DeepClone());
    }

    /// <summary>
    /// Progress runs after CatchUp, so that its values are the last ones written, and before Show,
    /// so that the page opens with them.
    /// </summary>
    private static void Return(Play play, Action? progress = null)
    {
        Store.SetFlag("LUCKY_DRAW_PHONE_GUIDE");
        Model.CatchUp("Lucky Draw");
        progress?.Invoke();
        Model.Show();
        play.Wait(4);
    }

    /// <summary>
    /// Waits for Tips to appear instead of a fixed time, as the draw has to finish first; the taps
    /// then lead from the win to the later guide pages.
    /// </summary>
    private static void GuidedWin(Play play, params string[] taps)
    {
        play.Open(() => Model.Show());
        play.Tap("Guide/Next");
        play.Tap("Draw");
        play.Until(() => play.Shows("Tips"));
        play.Wait(1.2);
        foreach (var path in taps)
            play.Open(() => play.Tap(path));
    }
}
