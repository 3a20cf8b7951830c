/*
 * Says a line and lifts the mall page's head until one tap; the page is assigned only after Open
 * has returned, so the steps must not be enumerated before that.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>Shows a player with nothing to spend where the points gather.</summary>
public sealed class QoGuideView_PointsMall : QoGuideBaseView
{
    private QoPointsMallView pointsMallView = null!;

    public static void ShowView(QoPointsMallView pointsMallView)
    {
        if (pointsMallView.GroupItemList.Count == 0)
            return;
        Open<QoGuideView_PointsMall>(SceneCommonType.GuideView_PointsMall, pointsMallView.Node)?.pointsMallView = pointsMallView;
    }

    protected override IEnumerable<Step> Steps()
    {
        Say(Texts.Get("PlayGameForDiamond"), -100);
        Lift(pointsMallView.Head);
        yield return Step.Tap;
    }
}
