namespace Quarlo.Sdk.Rewards;

public partial class QoGuideBaseView
{
    private Node content = null!, guideHand = null!, guideTextBg = null!, tapHint = null!;
    private Label guideText = null!;

    /// <summary>What dims the covered page.</summary>
    protected Node LockMask { get; private set; } = null!;

    protected override Node Build() => content = Layers(
        LockMask = Veil(),
        new Node("Next").Fill().TapArea(OnNextGuideClick),
        MascotTip().Named("Tip").Hidden().As(out guideText).As(out guideTextBg).Bind("TapHint", out tapHint),
        Hand().Named("Hand").Hidden().As(out guideHand)).Fill().Hidden();
}
