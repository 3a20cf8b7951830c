namespace Quarlo.Sdk.Rewards;

public partial class QoGuideBaseView
{
    private Node guideHand = null!, guideTextBg = null!, tapHint = null!;
    private Label guideText = null!;

    /// <summary>What dims the covered page.</summary>
    protected Node LockMask { get; private set; } = null!;

    protected override Node Build() => Layers(
        LockMask = Veil(),
        new Node("Next").Fill().TapArea(OnNextGuideClick),
        Tip().Named("Tip").Hidden().As(out guideText).As(out guideTextBg).With(
            Art("mascot", 130).Pin(Anchors.TopLeft, -50, 96),
            Glyph("next", 30, Palette.Warm).Pin(Anchors.BottomRight, -14, 14).Pulsing(1.25f, 0.45f).As(out tapHint)),
        Hand().Named("Hand").Hidden().As(out guideHand)).Fill();
}
