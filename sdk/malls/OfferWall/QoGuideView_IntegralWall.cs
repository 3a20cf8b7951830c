using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>Points at a task on the player's first visit to the offer wall.</summary>
public sealed class QoGuideView_IntegralWall : QoGuideBaseView
{
    private OfferTaskRow row = null!;

    public static void ShowView(QoIntegralWallView integralWallView)
    {
        if (integralWallView.FirstTask() is { } first)
            Open<QoGuideView_IntegralWall>(SceneCommonType.GuideView_IntegralWall, integralWallView.Node)?.row = first;
    }

    protected override IEnumerable<Step> Steps()
    {
        Say(Texts.Get("WallGuide"), -400);
        Lift(row.Node);
        PointAt(row.Button.Node);
        yield return Step.TapThrough;
    }
}
