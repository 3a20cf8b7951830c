/*
 * Lays out the fallen gift under a ribbon, with a video button and a way to decline. The box and
 * the button both call OpenBox, whose lock stops a second tap.
 */
namespace Quarlo.Sdk.Events;

public partial class QoChristmasBoxView
{
    private static readonly string[] Sprites = ["tree/box-1", "tree/box-2", "tree/box-3"];

    private Node boxBtn = null!, noThanksBtn = null!, mask = null!, content = null!;
    private Rig boxAni = null!;

    protected override Node Build() => Layers(
        Veil().As(out mask),
        Column(
            Ribbon(Texts.Get("TreeGift")).Wide(600),
            Layers(
                Glow(600).Pin(Anchors.Centre),
                Layers(Art(Dice.Pick(Sprites), 300, 330).Carrying(new Rig(Idle()) { Idle = "popupBoxIdle" }).As(out boxAni))
                    .Named("Box").Tappable(OpenBox).As(out boxBtn),
                Confetti()).Tall(440),
            VideoButton(Texts.Get("TreeOpen"), OpenBox).Named("Open"),
            NoThanksButton(Texts.Get("NoThanks"), CloseView, Styles.Body.OnDark()).As(out noThanksBtn))
            .As(out content)).Fill();

    /// <summary>
    /// The box rests until 0.85 s, hops to 22 at 1.2 s while it rocks, and is back at zero by 1.65
    /// s. Starting and ending at zero lets the 1.8 s loop repeat without a jump.
    /// </summary>
    private static Clip Idle() => new Clip("popupBoxIdle", 1.8f)
        .Rotate("", (0, 0), (0.9f, 0), (1.05f, 7), (1.2f, -7), (1.35f, 5), (1.5f, -3), (1.65f, 0))
        .Move("", (0, 0, 0), (0.85f, 0, 0), (1.2f, 0, 22), (1.6f, 0, 0));
}
