/*
 * Counts frames and, about once a second, writes their average rate to a label on a canvas that
 * Show adds to the current run's stage.
 */
namespace Quarlo.Desktop;

/// <summary>Shows the frames of the last second in the top left corner, over everything.</summary>
internal sealed class FrameRateMeter(Label label) : Component
{
    private double since;
    private int frames;

    public static void Show() => Run.Current.Stage.Keep(new Node("FrameRate").Fill()
        .Carrying(new Canvas { SortingOrder = int.MaxValue, Raycasts = false })
        .With(Text("", Styles.Caption.On(Tone.Purple)).Pin(Anchors.TopLeft, Spacing.Tight).As(out Label label))
        .Carrying(new FrameRateMeter(label)));

    protected override void OnFrame(float seconds)
    {
        frames++;
        var elapsed = Clock.RealTime - since;
        if (elapsed < 1)
            return;
        // Divides by the time really elapsed, so 90 frames in 1.5 seconds show 60.
        label.Text = $"{frames / elapsed:0} fps";
        (since, frames) = (Clock.RealTime, 0);
    }
}
