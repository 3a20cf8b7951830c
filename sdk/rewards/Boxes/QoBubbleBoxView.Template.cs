namespace Quarlo.Sdk.Rewards;

public partial class QoBubbleBoxView
{
    // The bubble may stay for the whole game, so its place is off the board and off every button: at the mascot's shoulder.
    private static readonly Vector2 Perch = new(-202, 474);

    private static readonly Clip Idle = new Clip("bubbleIdle", 2.4f)
        .Move("Box", (0, 0, 0), (1.2f, 0, 8), (2.4f, 0, 0))
        .Stretch("Box/Bubble", (0, 1, 1), (0.6f, 1.05f, 0.96f), (1.8f, 0.96f, 1.05f), (2.4f, 1, 1))
        .Rotate("Box/Gift", (0, 0), (0.6f, 9), (1.8f, -9), (2.4f, 0));

    private Node root = null!, box = null!, bubble = null!, lizi = null!;
    private Rig ani = null!;

    protected override Node Build() => Layers(
            Layers(
                    Layers(Art("boxes/gift-blue", 66).Named("Gift"), Art("boxes/bubble", 104).Named("Bubble").As(out bubble))
                        .Named("Box").Tappable(Take).As(out box),
                    Sparks.Twinkle(100, 100, perSecond: 3).Hidden().As(out lizi))
                .Carrying(new Rig(Idle)).As(out ani).Hidden().As(out root))
        .At(Perch.X, Perch.Y);
}
