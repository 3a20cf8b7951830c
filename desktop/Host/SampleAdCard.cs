/*
 * Builds the sample ad's node tree and runs its countdown. The constructor lays everything out and
 * captures the parts that change later; the owner then shows Root and calls CountDown, which
 * drives the bar and the number and finally swaps the waiting panel for the finished one. What
 * closing means is left to the callback, shared by the corner button and the button at the end.
 */
using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>The full-screen sample ad: a little show, a countdown, and a close button that works at any time.</summary>
internal sealed class SampleAdCard
{
    private static readonly string[] Blocks = ["red", "yellow", "green", "blue", "purple"];

    /// <summary>
    /// Filled by the As(out ...) calls inside the constructor's layout expression, so removing one
    /// of those leaves its field unassigned.
    /// </summary>
    private readonly Label countdown;
    private readonly ProgressBar progress;
    private readonly Node waiting, finished;

    /// <summary>
    /// The blocks' bobbing times rise from 0.5 to 0.78 in steps of 0.07, which keeps them out of
    /// step.
    /// </summary>
    public SampleAdCard(bool isRewarded, Action close) => Root = Layers(
        Sky(),
        Column(
            Row(Badge(Texts.Get("HostAd"), Tone.Yellow), Spacer(), CloseButton(close).Named("CloseAd")).Tall(92),
            Spacer(),
            Text(Texts.Get("HostSampleAd"), Styles.Hero).FillWidth(),
            Showpiece("mascot", 300),
            Row(Blocks.Select((colour, i) => Art($"block-{colour}", 84).Bobbing(18, 0.5f + i * 0.07f))).Gap(Spacing.Medium),
            Paragraph(Texts.Get("HostAdPitch"), Styles.Heading.OnDark()),
            Spacer(),
            Layers(
                DarkPanel(
                    Row(
                        Text(Texts.Get(isRewarded ? "HostWatchToEnd" : "HostEndsSoon"), Styles.Body.OnDark())
                            .FillWidth().Aligned(Anchors.Left),
                        Text("", Styles.Figure.In(Palette.Gold)).Named("Countdown").Wide(48).As(out countdown)),
                    Bar(Tone.Yellow, onDark: true).As(out progress)).As(out waiting),
                Column(
                    isRewarded ? Amount("tick", Texts.Get("HostRewardEarned"), Styles.Heading.OnDark()) : null,
                    BigButton(Texts.Get("HostBackToGame"), Tone.Green, close).Named("BackToGame").Pulsing(),
                    isRewarded ? Confetti() : null).Hidden().As(out finished)).Sized(Length.Fill, 200)
        ).Fill().Padded(new Insets(24, 20, 24, 64))).Fill();

    public Node Root { get; }

    public void CountDown(int seconds, Action done)
    {
        // Sets the starting number and empty bar at once, without waiting for the tween's first
        // step.
        Show(0);
        // Linear easing keeps the number in step with real seconds.
        Root.Tween(seconds, Show).Ease(Ease.Linear).Then(() =>
        {
            (waiting.Active, finished.Active) = (false, true);
            done();
        });

        // Takes the played share from 0 to 1. With 3 seconds, 0 shows 3, 0.5 shows 2 (1.5 rounded
        // up), and 1 shows 0.
        void Show(float played)
        {
            progress.Value = played;
            countdown.Text = ((int)MathF.Ceiling(seconds * (1 - played))).ToString();
        }
    }
}
