/*
 * Counts frames against real time and writes their average rate to a label. OnFrame closes a
 * measurement once it is long enough and BeginMeasuring opens the next, as it also does at the
 * start and on regained focus.
 */
namespace Quarlo.Game;

/// <summary>Shows the frame rate in the top left corner.</summary>
public sealed class FPSShow : Component
{
    private const double f_UpdateInterval = 0.5;
    private const int FewestFrames = 30;

    private Label label = null!;
    private double f_LastInterval;
    private int i_Frames;

    /// <summary>Puts it over everything, through scene changes.</summary>
    public static void Show() => Run.Current.Stage.Keep(
        new Node("FPS").Fill().Carrying(new Canvas { SortingOrder = int.MaxValue, Raycasts = false }).Carrying(new FPSShow()));

    protected override void OnCreate() => Node.With(
        Text(Caption(0), Styles.Figure.In(Tone.Red.Main) with { Size = 40 }).Sized(200).Aligned(Anchors.TopLeft)
            .Pin(Anchors.TopLeft).As(out label));

    protected override void OnStart() => BeginMeasuring();

    protected override void OnFrame(float seconds)
    {
        var elapsed = Clock.RealTime - f_LastInterval;
        // Both limits must be passed, and the count goes up on every frame. At 60 frames a second
        // the 31st comes after about 0.52 seconds and is enough; at 10 it takes 3.1 seconds.
        if (++i_Frames <= FewestFrames || elapsed <= f_UpdateInterval)
            return;
        label.Text = Caption(i_Frames / elapsed);
        BeginMeasuring();
    }

    protected override void OnFocus(bool focused)
    {
        // Time spent in the background would otherwise drag the average down.
        if (focused)
            BeginMeasuring();
    }

    private static string Caption(double fps) => $" FPS:{fps:0.00}";

    private void BeginMeasuring() => (f_LastInterval, i_Frames) = (Clock.RealTime, 0);
}
