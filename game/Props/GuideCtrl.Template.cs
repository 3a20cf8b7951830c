/*
 * Builds the nodes of the tutorial mask and turns its hand towards a target. OnCreate calls Build
 * before Finish, which already needs these fields; Show calls ReachFor each time the mask moves to
 * a target.
 */
namespace Quarlo.Game;

public sealed partial class GuideCtrl
{
    private Canvas _canvas = null!;
    private GuideVeil veil = null!;
    private Node _finger = null!;
    private Node hand = null!;
    private Node _tips = null!;
    private Node _triangle = null!;
    private Label _text = null!;

    private void Build()
    {
        _canvas = Node.Add<Canvas>();
        veil = Node.Add<GuideVeil>();
        Node.With(
            Layers(
                    Shape(Shapes.Triangle, Tone.Yellow.Main).Named("triangle").Sized(40, 24).Rotated(180)
                        .Pin(Anchors.Centre, 0, -10).As(out _triangle),
                    Tip().Padded(Spacing.Medium).Wide(348).Pin(Anchors.Bottom)
                        .Configure<Label>(text => text.Style = Styles.Small).As(out _text))
                .Named("tips").Sized(0).Carrying(new QoViewAni()).As(out _tips),
            Layers(Hand().As(out hand)).Named("finger").Sized(0).As(out _finger));
    }

    /// <summary>The hand reaches in from the roomier side and touches only the target's edge.</summary>
    private void ReachFor(Box target)
    {
        // A target centred at x = 200 and 100 wide gives side -1: the hand sits at x = -40 from
        // the finger, 10 inside the left edge, mirrored and tilted by -50.
        var side = target.Centre.X > 0 ? -1 : 1;
        hand.At(side * (target.Size.X / 2 - 10), -12).Rotated(side * 50).Scale = new Vector2(side, 1);
    }
}
