namespace Quarlo.Game;

public sealed partial class Home
{
    private Node progress = null!;
    private ProgressBar bar = null!;
    private Node play = null!;
    private Node privacy = null!;

    // The edges beside the mascot, the strip above the logo and the space under the play button are for the SDK's entrances.
    protected override Node Build() => Layers(
        Sky(),
        Art("game/logo", 560, 190).At(0, 440).Bobbing(8, 1.6f),
        Shape(Shapes.Halo, Tone.Purple.Light.Faded(0.5f)).Sized(560).At(0, 70),
        FloatingBlock(ColorType.RED, -176, 236, 14, 1.3f),
        FloatingBlock(ColorType.BLUE, 172, 252, -12, 1.7f),
        FloatingBlock(ColorType.GREEN, -186, -40, -10, 1.9f),
        FloatingBlock(ColorType.PURPLE, 188, -26, 12, 1.5f),
        Mascot.Build(380, RoleAnimName.Idle).At(0, 60),
        Column(Bar(Tone.Yellow, 34, onDark: true).Named("bar").As(out bar), Text(Lang("Loading"), Styles.Body.In(Palette.Lilac)))
            .Named("progress").Gap(Spacing.Small).Wide(540).At(0, -230).As(out progress),
        Layers(BigButton(Lang("Play"), Tone.Green, ToGame, "glyphs/play").Named("play").Sized(400, 120).Pulsing(1.04f))
            .At(0, -220).Carrying(new QoViewAni()).Hidden().As(out play),
        TextButton(Lang("Privacy"), OpenPrivacyPolicy, Styles.Small.In(Palette.Lilac)).Named("Privacy")
            .Pin(Anchors.Bottom, 0, Spacing.Banner).As(out privacy)).Fill();

    private static Node FloatingBlock(ColorType color, float x, float y, float tilt, float seconds) =>
        Shape(color.Block).Sized(76).At(x, y).Rotated(tilt).Bobbing(14, seconds);
}
