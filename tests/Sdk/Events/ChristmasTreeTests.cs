/*
 * Plays the Christmas event: passed levels earn shakes, a shake drops a gift, and the number of
 * shakes done unlocks the next tree, which a video can do as well. QoChristmasTaskModel holds the
 * state, with currentLevel for levels towards the next shake, CanShakeTimes for shakes left and
 * HasShakeTimes for shakes done. Some tests set these directly to start near a threshold. The
 * configuration is fetched by a request of its own, which tests fail, hold or replace by matching
 * its body.
 */
using Quarlo.Sdk.Events;

namespace Quarlo.Tests.Sdk.Events;

public sealed class ChristmasTreeTests : IDisposable
{
    private const string Page = "QoChristmasTaskView", Gift = "QoChristmasBoxView";
    private const string ConfigRequest = """{"data": {"gameCode": "christmas"}}""";

    private readonly Play play = new();

    private static QoChristmasTaskModel Model => QoChristmasTaskModel.Instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Passed_levels_earn_a_shake_that_lights_the_button_and_drops_a_gift()
    {
        play.EnterBoard();
        play.PlayLevel();
        Assert.Equal((1, 0), (Model.currentLevel, Model.CanShakeTimes));
        // A shake costs two levels, as the toast further down says. The board gave the first, so
        // this one completes it.
        Model.AddChristmasTaskLevel();
        play.NextLevel();
        play.GoHome();
        var button = play.Find("Lobby/ChristmasTask");
        Assert.True(button.Find("new")!.Active);

        play.Open(() => play.Tap(button));
        Assert.False(button.Find("new")!.Active);
        Shake();
        play.Tap(Gift + "/Box");
        // A skipped ad pays nothing but leaves the gift on screen, so it can be tried again.
        play.SkipAd();
        play.Tap(Gift + "/Open");
        play.WatchAd();

        Assert.Equal($"+{play.Balance()}", play.TextOf("QoRewardView/Points"));
        Assert.False(play.Shows(Gift));
        play.Tap("QoRewardView/Claim");
        play.Tap(Page + "/Shake");
        Assert.Equal("Levels to pass for your next shake: 2", play.TextOf(Page + "/Toast"));
        Assert.Equal((0, 1), (Model.CanShakeTimes, Model.HasShakeTimes));
    }

    [Fact]
    public void The_page_toasts_inside_itself_and_a_second_toast_only_replaces_the_text()
    {
        play.Open(() => Model.Show());
        var page = play.Find(Page).Get<QoChristmasTaskView>()!;
        var toast = play.Find(Page + "/Toast");
        var centre = play.Find(Page).CanvasPosition.Y;

        play.Tap(Page + "/Shake");
        play.Wait(1);
        // Play.Toast would hold a toast of the whole game; the page shows its own instead.
        Assert.Null(play.Toast);
        Assert.Equal(("Levels to pass for your next shake: 2", 1f), (page.ToastMessage, toast.Alpha));
        var rest = toast.CanvasPosition.Y;
        Assert.True(rest > centre + 100);

        // While a toast is up, neither the flip nor the 5 takes effect: the position stays, and
        // the toast is gone 2.4 seconds after the first began.
        page.PopUp("Second", flip: true, 5);
        play.Wait(0.2);
        Assert.Equal(("Second", rest), (page.ToastMessage, toast.CanvasPosition.Y));
        play.Wait(1.2);
        Assert.Equal((null, 0f), (page.ToastMessage, toast.Alpha));

        page.PopUp("Flipped", flip: true, 2);
        play.Wait(1);
        // Flipping mirrors the resting place about the centre: a toast at centre + d goes to
        // centre - d.
        Assert.Equal(centre - (rest - centre), toast.CanvasPosition.Y, 1);
    }

    [Fact]
    public void Levels_passed_before_the_configuration_has_come_are_kept_and_ask_for_it_one_at_a_time()
    {
        using (play.Network.Fail(ConfigRequest))
            play.Open(Model.AddChristmasTaskLevel);
        using (play.Network.Hold(ConfigRequest))
        {
            play.Open(Model.AddChristmasTaskLevel);
            play.Open(Model.AddChristmasTaskLevel);
        }
        play.Settle();

        // Three calls make two requests: the one that failed, and one shared by the two calls made
        // while it was held.
        Assert.Equal(2, play.Network.To(ConfigRequest).Count);
        Assert.Equal((1, 0), (Model.CanShakeTimes, Model.currentLevel));
    }

    [Fact]
    public void The_next_tree_opens_by_shakes_or_by_a_whole_video()
    {
        (Model.CanShakeTimes, Model.HasShakeTimes) = (1, 4);
        // With four shakes done and one left, the next shake is the fifth and opens the second
        // tree. The third needs twelve, hence 5/12 below.
        play.Open(() => Model.Show());
        Shake();
        play.Wait(3.3);
        play.Tap(Gift + "/NoThanks");
        Assert.Equal(0, play.Find(Page + "/Tree2").CanvasPosition.X, 1);
        Assert.True(play.Shows(Page + "/Shake") && !play.Shows(Page + "/Tree2/lock"));

        play.Open(() => play.Tap(Page + "/Next"));
        Assert.Equal("Shakes to unlock: 5/12", play.TextOf(Page + "/Locked"));
        play.Tap(Page + "/Unlock");
        play.SkipAd();
        Assert.False(play.Shows(Page + "/Shake"));
        play.Tap(Page + "/Unlock");
        play.WatchAd();

        // The video lifts the count from 5 to the 12 the tree asks for, so shakes and videos share
        // one measure.
        Assert.Equal(12, Model.HasShakeTimes);
        Assert.True(play.Shows(Page + "/Shake") && !play.Shows(Page + "/Tree3/lock"));
        Assert.Equal(
            ["2", "3"],
            play.Host.Events.Where(sent => sent.Name == "tree_morereward_click").Select(sent => sent.Values["level"]));
    }

    [Theory]
    [InlineData("""{"config":{"Trees":[{},{}],"level":2}}""")]
    [InlineData("{}")]
    [InlineData("no")]
    public void An_event_without_three_trees_does_not_open(string config)
    {
        play.Network.Answer(ConfigRequest, new { config });
        play.Open(() => Model.Show());

        Assert.False(play.Shows(Page) || play.IsBlocked);
        // The level stays at -1 when the configuration has too few trees, has none, or is not an
        // object.
        Assert.Equal(-1, Model.level);
    }

    private void Shake()
    {
        play.Tap(Page + "/Shake");
        // The second tap falls into the running shake and must not count: the first test ends with
        // one shake done.
        play.Tap(Page + "/Shake");
        // The gift drops some time after the tap, so this waits for it before letting the page
        // settle.
        play.Until(() => play.Shows(Gift));
        play.Settle();
    }
}
