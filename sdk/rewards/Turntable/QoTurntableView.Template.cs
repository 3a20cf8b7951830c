/*
 * Builds the turntable's page around a wheel node that is still empty; Layout adds the sectors to
 * itemParent when the page starts.
 */
namespace Quarlo.Sdk.Rewards;

public partial class QoTurntableView
{
    private Node itemParent = null!;

    protected override Node Build()
    {
        // The sparks are made before the wheel because the pointer takes their emitter in its
        // constructor.
        var crumbs = Sparks.Crumbs().At(0, 270).As(out ParticleEmitter sparks);
        return FullPage(Texts.Get("TurntableTitle"), CloseView, null,
            Layers(
                WheelRays(),
                PrizeWheel(new Node("Wheel").As(out itemParent), new QoTurntablePointer(sparks)).With(crumbs).At(0, 24),
                Art("gems", 150).At(-250, -340),
                Art("coins", 150).At(250, -340),
                Sparks.Twinkle(680, 800)).Fill(),
            VideoButton(Texts.Get("SlotSpin"), PlayClick).Named("Spin").Margins(bottom: Spacing.Large));
    }
}
