/*
 * Checks the guide that points the player at one button, in its forced and unforced forms. The
 * constructor shows a page with a guided and another button, and both write to taps, so the order
 * of that list tells which taps got through. Each test opens a guide over this page and then taps
 * on or beside the guided button.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class GuideTests : IDisposable
{
    private const string Guide = nameof(QoGuideView_ButtonClick);

    private readonly Play play = new();
    private readonly Node page;
    private readonly Button guided;
    private readonly List<string> taps = [];

    public GuideTests()
    {
        page = play.Show(
            Column(
                BigButton("Guided", Tone.Green, () => taps.Add("guided")).As(out guided),
                BigButton("Other", Tone.Blue, () => taps.Add("other")).Named("Other")),
            sortingOrder: 100);
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The tap on Other while the guide is open must be lost, and the first tap on the guided
    /// button both works and ends the guide. The list therefore starts with "guided" and ends with
    /// the later tap on Other.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guided_button_is_the_only_way_on_and_works_as_before_afterwards(bool bareGuide)
    {
        play.Open(bareGuide
            ? () => QoGuideView.ShowView(101)!.ShowButton(guided)
            : () => QoGuideView_ButtonClick.ShowView(guided, true));
        play.TapAt(play.Find("Other").CanvasPosition);
        play.Tap(guided.Node);
        play.Tap(guided.Node);
        play.Tap("Other");

        Assert.Equal(["guided", "guided", "other"], taps);
        // No Canvas may remain on the button, or it would keep a drawing order of its own after
        // the guide has gone.
        Assert.Null(guided.Node.Get<Canvas>());
    }

    [Fact]
    public void A_guide_that_is_not_forced_closes_on_any_tap_and_lets_it_through()
    {
        play.Open(() => QoGuideView_ButtonClick.ShowView(guided, isForce: false));
        play.TapAt(play.Find("Other").CanvasPosition);

        Assert.False(play.Shows(Guide));
        Assert.Equal(["other"], taps);
    }

    [Fact]
    public void A_forced_guide_does_not_outlast_its_button()
    {
        play.Open(() => QoGuideView_ButtonClick.ShowView(guided, isForce: true));
        // A forced guide waits for a tap on its button. Once that button is disabled the tap can't
        // come, so a tap elsewhere has to close the guide.
        guided.Interactable = false;
        play.TapAt(new Vector2(0, 500));
        Assert.False(play.Shows(Guide));

        guided.Interactable = true;
        play.Open(() => QoGuideView_ButtonClick.ShowView(guided, isForce: true));
        // Destroying the page takes the button away altogether; here the guide must go without a
        // tap.
        play.Open(page.Destroy);
        Assert.False(play.Shows(Guide));
    }
}
