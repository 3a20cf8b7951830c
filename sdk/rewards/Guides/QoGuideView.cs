namespace Quarlo.Sdk.Rewards;

/// <summary>A bare guide for whoever wants to lead the player to one button.</summary>
public sealed class QoGuideView : QoGuideBaseView
{
    private Button? target;

    protected override string? DoneKey => null;

    public static QoGuideView? ShowView(int sortingOrder) => Open<QoGuideView>(SceneCommonType.GuideView, sortingOrder);

    /// <summary>Names the button. Call it on the guide that has just been opened.</summary>
    public new void ShowButton(Button btn) => target = btn;

    protected override IEnumerable<Step> Steps()
    {
        if (target is null)
            yield break;
        PointAt(target.Node);
        yield return base.ShowButton(target);
    }
}
