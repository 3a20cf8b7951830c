/*
 * Lays out a winged gift with a trail, hidden until OnStart places it, and holds the clip that
 * beats the wings and the path flown when the model gives none.
 */
namespace Quarlo.Sdk.Rewards;

public partial class QoFloatBoxView
{
    private static readonly Vector2[] OwnPath = [new(-340, 380), new(-120, 440), new(120, 360), new(340, 420)];

    /// <summary>
    /// The wings beat twice while the body rocks once; the last keys equal the first, so a repeat
    /// shows no jump.
    /// </summary>
    private static readonly Clip Fly = new Clip("fly", 1)
        .Rotate("Body", (0, -6), (0.5f, 6), (1, -6))
        .Rotate("Body/Left", (0, -16), (0.25f, 24), (0.5f, -16), (0.75f, 24), (1, -16))
        .Rotate("Body/Right", (0, 16), (0.25f, -24), (0.5f, 16), (0.75f, -24), (1, 16));

    private Node boxRoot = null!, boxBtn = null!;

    protected override Node Build() => Layers(
            Sparks.Trail(),
            Layers(
                    Layers(
                        Shape(Shapes.Halo, Palette.Snow.Faded(0.75f)).Sized(140).Pin(Anchors.Centre),
                        Wing("Left", -1),
                        Wing("Right", 1),
                        Art("boxes/gift-red", 84)).Named("Body"))
                .Named("Box").Sized(104, 92).Carrying(new Rig(Fly) { Idle = Fly.Name }).Tappable(Take).As(out boxBtn))
        .Hidden().As(out boxRoot);

    /// <summary>A wing on a hinge at the gift's side.</summary>
    private static Node Wing(string name, float side)
    {
        var hinge = Layers(Art("boxes/wing", 60).Pin(Anchors.Centre, 26, 10))
            .Named(name).Sized(0).Pin(Anchors.Centre, side * 24, -4);
        // A side of -1 mirrors the hinge with its art, so one picture serves both wings.
        hinge.Scale = new Vector2(side, 1);
        return hinge;
    }
}
