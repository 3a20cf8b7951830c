namespace Quarlo.Sdk.Rewards;

public partial class QoTurntableView
{
    private Node itemParent = null!;

    private static Node Peg(float degrees) => Layers(
        Shape(Tone.Purple.Disc).Named(QoTurntablePointer.Peg).Sized(22).At(0, QoTurntableItem.Diameter / 2 - 8)
            .Carrying(new Collider())).Rotated(degrees);

    protected override Node Build() =>
        FullPage(Texts.Get("TurntableTitle"), CloseView, null,
            Layers(
                Art("games/turntable", 640, 800).At(0, -80),
                new Node("Wheel").As(out itemParent),
                new Node().Carrying(ChaseLights.Ring(294, 24)),
                Shape(Tone.Pink.Disc).Sized(130).With(Art("star", 84).At(0, 6)),
                Sparks.Crumbs().At(0, 250).As(out ParticleEmitter sparks),
                Art("games/pointer", 60, 90).Named("Pointer").Pivoted(Anchors.Top).At(0, 296)
                    .Carrying(new QoTurntablePointer(sparks)),
                Art("gems", 150).At(-236, -410),
                Art("coins", 150).At(236, -410),
                Sparks.Twinkle(680, 800)).Fill().Margins(bottom: 140),
            VideoButton(Texts.Get("SlotSpin"), PlayClick).Named("Spin").Margins(bottom: Spacing.Large));
}
