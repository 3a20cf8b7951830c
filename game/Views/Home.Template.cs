/*
 * Lays out the home view for both of its modes at once. The progress column shows from the start
 * and the play button is hidden; OfferPlay swaps them and takes the privacy link away too. While
 * loading, OnStart drives the bar, and GiveUp replaces the text under it.
 */
namespace Quarlo.Game;

public sealed partial class Home
{
    private Node progress = null!;
    private ProgressBar bar = null!;
    private Label state = null!;
    private Node play = null!;
    private Node privacy = null!;

    // Both edges, the top strip and the space under the play button are kept free for the SDK's entrances.
    protected override Node Build() => Layers(
        Sky(),
        Art("game/logo", 450, 153).At(0, 455).Bobbing(8, 1.6f),
        Shape(Shapes.Halo, Tone.Purple.Light.Faded(0.5f)).Sized(500).At(0, 160),
        FloatingBlock(ColorType.RED, -156, 300, 14, 1.3f),
        FloatingBlock(ColorType.BLUE, 152, 312, -12, 1.7f),
        FloatingBlock(ColorType.GREEN, -150, 165, -10, 1.9f),
        FloatingBlock(ColorType.PURPLE, 178, 68, 12, 1.5f),
        Mascot.Build(350, RoleAnimName.Idle).At(0, 160),
        Column(
                Bar(Tone.Yellow, 34, onDark: true).Named("bar").As(out bar),
                Text(Lang("Loading"), Styles.Body.In(Palette.Lilac)).Named("State").As(out state))
            .Named("progress").Gap(Spacing.Small).Wide(540).At(0, -150).As(out progress),
        Layers(BigButton(Lang("Play"), Tone.Green, ToGame, "glyphs/play").Named("play").Sized(380, 120).Pulsing(1.04f))
            .At(0, -95).Carrying(new QoViewAni()).Hidden().As(out play),
        TextButton(Lang("Privacy"), OpenPrivacyPolicy, Styles.Small.In(Palette.Lilac)).Named("Privacy")
            .Pin(Anchors.Bottom, 0, Spacing.Banner).As(out privacy)).Fill();

    /// <summary>
    /// Each block gets its own bobbing time, from 1.3 to 1.9 seconds, so that the four drift out of
    /// step.
    /// </summary>
    private static Node FloatingBlock(ColorType color, float x, float y, float tilt, float seconds) =>
        Shape(color.Block).Sized(64).At(x, y).Rotated(tilt).Bobbing(14, seconds);
}
