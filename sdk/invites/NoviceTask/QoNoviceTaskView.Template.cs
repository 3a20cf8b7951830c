/*
 * Stacks the closed envelope over an open one scaled to 0, so that OpenBox, run by a tap on the
 * filled column, can shrink one and grow the other.
 */
namespace Quarlo.Sdk.Invites;

public partial class QoNoviceTaskView
{
    private const string IdleClip = "popupBoxIdle";

    /// <summary>
    /// Finds its node by the name "Box" given in Build; the keys end at 0.7 of 1.6, leaving the box
    /// still for the rest.
    /// </summary>
    private readonly Rig boxAni =
        new(new Clip(IdleClip, 1.6f).Rotate("Box", (0, 0), (0.15f, 7), (0.35f, -7), (0.55f, 4), (0.7f, 0))) { Idle = IdleClip };

    private Node boxBtn = null!, openBox = null!;

    protected override Node Build() => Overlay(
        Column(
            Ribbon(Texts.Get("EnvelopeTitle")),
            Layers(
                Glow(640).Pin(Anchors.Centre),
                Art("envelope", 400).Named("Box").As(out boxBtn),
                Art("envelope-open", 400).Scaled(0).As(out openBox)).Sized(520).Carrying(boxAni),
            Text(Texts.Get("EnvelopeTap"), Styles.Title).Pulsing())
        .Named("Open").Fill().Padded(Spacing.Large, 0).TapArea(OpenBox),
        CloseButton(CloseView).Pin(Anchors.TopRight, -24, -32));
}
