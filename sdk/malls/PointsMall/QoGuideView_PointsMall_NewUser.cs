using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>Leads a player who can afford the novice item to the claim button.</summary>
public sealed class QoGuideView_PointsMall_NewUser : QoGuideBaseView
{
    private QoPointsMallView pointsMallView = null!;

    public static void ShowView(QoPointsMallView pointsMallView)
    {
        // Decided before opening, so that no veil flashes at every visit of a player whom the guide does not concern. The
        // balance is weighed as the claim weighs it, in money, so that the guide never leads to a claim that lacks the means.
        if (pointsMallView.GroupItemList is not [{ data: { IsNovice: true } item }, ..]
            || QoPointsMallModel.Instance.newUserWithdrawItems.Count == 0
            || !QoPointsMallModel.Instance.commonData.CanAfford(item))
            return;
        Open<QoGuideView_PointsMall_NewUser>(SceneCommonType.GuideView_PointsMall_NewUser, pointsMallView.Node)
            ?.pointsMallView = pointsMallView;
    }

    protected override IEnumerable<Step> Steps()
    {
        Say(Texts.Get("MallNoviceGuide"), -340);
        Lift(pointsMallView.GroupItemList[0].Node);
        PointAt(pointsMallView.convertBtn.Node);
        yield return ShowButton(pointsMallView.convertBtn);
    }
}
