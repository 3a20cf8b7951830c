/*
 * Shows a veil with "ad loading", up to three dots and a countdown, refreshed every half second.
 * OnEnable resets the words and the seconds, and OnFrame moves them on.
 */
namespace Quarlo.Sdk;

/// <summary>Covers the screen from the request for an ad until its first event.</summary>
public sealed class QoAdLoadView : QoView
{
    private const string Words = "ad loading";
    private const float Interval = 0.5f;
    private const float Countdown = 15;

    private Label text = null!;
    private float curTime;
    private float totalTime;
    private int curCount;

    protected override Node Build() =>
        Layers(Veil(), Column(
                Art("tv", 150).Bobbing(),
                Paragraph(style: Styles.Heading.OnDark()).Tall(100).Aligned(Anchors.Top).As(out text)))
            .Fill();

    protected override void OnEnable() => (text.Text, totalTime) = (Words, Countdown);

    protected override void OnFrame(float seconds)
    {
        totalTime -= seconds;
        if ((curTime += seconds) < Interval)
            return;
        (curTime, curCount) = (0, (curCount + 1) % 4);
        // The countdown is only for show: below zero it starts again at 15, and the view stays
        // until AdModel hides it on an ad event.
        if (totalTime < 0)
            totalTime = Countdown;
        text.Text = $"{Words}{new string('.', curCount)}\n{totalTime:N0}s";
    }
}
