/*
 * Builds the dialog around a rattling chest; the chest and the video button both call Open, and
 * the quiet button calls CloseView.
 */
namespace Quarlo.Sdk.Rewards;

public partial class QoPopupBoxView
{
    /// <summary>
    /// The clip stretches the inner Chest, while Open squeezes and resets the Box around it, so
    /// neither overwrites the other's scale. The last keys lie at 0.9 s, so the chest rests for the
    /// second half of the 1.8 s.
    /// </summary>
    private static readonly Clip Idle = new Clip("popupBoxIdle", 1.8f)
        .Stretch("Chest", (0, 1, 1), (0.2f, 1.07f, 0.92f), (0.36f, 0.96f, 1.05f), (0.72f, 1.05f, 0.95f), (0.9f, 1, 1))
        .Move("Chest", (0.2f, 0, 0), (0.44f, 0, 26), (0.68f, 0, 0))
        .Rotate("Chest", (0.25f, 0), (0.36f, 6), (0.48f, -6), (0.6f, 4), (0.7f, 0));

    private Node boxBtn = null!, confetti = null!;
    private Image chest = null!;
    private Rig boxAni = null!;

    protected override Node Build() =>
        Dialog(Texts.Get("BoxPopupTitle"), null,
            Layers(
                Glow(430).Pin(Anchors.Centre),
                Layers(Art("chest", 270).Named("Chest").Pivoted(Anchors.Bottom).As(out chest))
                    .Named("Box").Carrying(new Rig(Idle) { Idle = Idle.Name }).As(out boxAni).Tappable(Open).As(out boxBtn),
                Art("gems", 120).Pin(Anchors.Centre, -168, -92),
                Art("coins", 120).Pin(Anchors.Centre, 168, -92),
                Sparks.Twinkle(400, 280),
                Confetti().Hidden().As(out confetti)).Sized(460, 330),
            Paragraph(Texts.Get("BoxPopupTip")),
            VideoButton(Texts.Get("BoxOpen"), Open).Named("Open").Pulsing(1.04f),
            NoThanksButton(Texts.Get("NoThanks"), CloseView).Margins(top: -Spacing.Small, bottom: -Spacing.Small));
}
