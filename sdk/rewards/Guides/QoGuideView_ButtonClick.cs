namespace Quarlo.Sdk.Rewards;

/// <summary>Points at a button. Forced, it is the only way on; otherwise any tap closes the guide and goes through.</summary>
public sealed class QoGuideView_ButtonClick : QoGuideBaseView
{
    private Button guideButton = null!;
    private bool isForce;

    protected override string? DoneKey => null;

    public static void ShowView(Button guideButton, bool isForce)
    {
        if (Open<QoGuideView_ButtonClick>(SceneCommonType.GuideView_ButtonClick, guideButton.Node) is not { } guide)
            return;
        (guide.guideButton, guide.isForce) = (guideButton, isForce);
        guide.LockMask.Active = isForce;
    }

    protected override IEnumerable<Step> Steps()
    {
        PointAt(guideButton.Node, pulse: false);
        yield return isForce ? ShowButton(guideButton) : Step.TapThrough;
    }
}
