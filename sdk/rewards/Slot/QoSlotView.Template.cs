/*
 * Builds the slot machine's page: the cabinet with its lever, the reel window, the spin counter
 * and the video button. The lever's knob and the button both call Play, so either starts the same
 * spin. StartScroll then runs the lever, lights and reels kept here, and PlayEnd shows the win
 * line and the payout.
 */
namespace Quarlo.Sdk.Rewards;

public partial class QoSlotView
{
    private static readonly Sprite WinLine = Shapes.Flat(Palette.Gold.Faded(0.8f), 12);

    // Seen from the front, a lever that is pulled towards the player shrinks into its hub and grows out below it.
    private static readonly Clip Pull = new Clip("pull", 0.8f)
        .Stretch("Arm", (0, 1, 1), (0.25f, 1, -0.6f), (0.8f, 1, 1))
        .Move("Knob", (0, 0, 0), (0.25f, 0, -256), (0.8f, 0, 0))
        .Scale("Knob", (0, 1), (0.15f, 1.3f), (0.25f, 1.15f), (0.5f, 1.3f), (0.8f, 1));

    /// <summary>
    /// The numbers set the stagger: the reels start after 0, 0.3 and 0.6 seconds and run equally
    /// long. The last therefore stops last, which is why StartScroll hangs the end of the spin on
    /// it.
    /// </summary>
    private readonly ScrollMachine[] reels = [new(1), new(2), new(3)];
    /// <summary>
    /// The frame is 36 larger each way than the 456 by 356 window, so the lights run 18 outside its
    /// edge.
    /// </summary>
    private readonly ChaseLights lights = ChaseLights.Frame(492, 392, across: 10, down: 8);
    private Node counter = null!, playBtn = null!, winLine = null!;
    private Label currentText = null!;
    private Rig lever = null!;
    private ParticleEmitter payout = null!;

    protected override Node Build() =>
        FullPage(Texts.Get("SlotTitle"), CloseView, null,
            Layers(
                Lever().Pin(Anchors.Centre, 306, -20),
                Art("games/cabinet", 620, 720),
                Row(Enumerable.Range(0, 3).Select(i => Art("games/seven", i == 1 ? 116 : 92))).Named("Sign")
                    .Gap(0).Wide(Length.Fit).At(0, 262).Carrying(new DebugGesture()),
                Window().At(0, -20),
                Art("gems", 104).At(-62, -290),
                Art("coins", 104).At(62, -290),
                Sparks.Twinkle(640, 200).At(0, 260),
                Sparks.Fountain("gem").At(0, -290).As(out payout)).Fill(),
            Row(Text("", Styles.Body.OnDark()).As(out currentText)).Named("Spins")
                .Padded(Spacing.Large, 0).Sized(Length.Fit, 56).Backed(Shapes.DarkPanel).As(out counter),
            VideoButton(Texts.Get("SlotSpin"), Play).Named("Spin").As(out playBtn));

    /// <summary>
    /// Order matters: the win line lies behind the symbols and the glass over them. The clip also
    /// hides a symbol's jump from the bottom of the loop to the top, at 264: its lower edge is then
    /// at 208, beyond the window's 178.
    /// </summary>
    private Node Window() => Layers(
        Art("games/reels", 456, 356),
        Shape(WinLine).Sized(456, 132).Hidden().As(out winLine),
        Row(reels.Select(reel => new Node().Sized(148, 356).Clipped().Carrying(reel))).Gap(Spacing.Tight).Wide(Length.Fit),
        Art("games/reel-glass", 456, 356),
        new Node().Carrying(lights));

    /// <summary>
    /// The names Arm and Knob must match those in Pull. The sizes must agree too: at full pull the
    /// arm's tip is at 160 × -0.6 = -96, and the knob at 160 - 256 = -96.
    /// </summary>
    private Node Lever() => Layers(
            Shape(Shapes.Round, Palette.Lilac).Named("Arm").Sized(16, 160).Pivoted(Anchors.Bottom).At(0, 80),
            Shape(Tone.Yellow.Plate).Sized(64, 96).At(-12, 0),
            Shape(Tone.Red.Disc).Named("Knob").Sized(60).At(0, 160).Tappable(Play))
        .Carrying(new Rig(Pull)).As(out lever);
}
