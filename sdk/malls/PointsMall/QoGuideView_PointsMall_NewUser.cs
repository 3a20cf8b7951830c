using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>Leads a player whose claim of the novice item will pass to the claim button.</summary>
public sealed class QoGuideView_PointsMall_NewUser : QoGuideBaseView
{
    private QoPointsMallView pointsMallView = null!;

    public static void ShowView(QoPointsMallView pointsMallView)
    {
        // Decided before opening, so that no veil flashes at every visit of a player whom the guide does not concern. The
        // claim's own checks decide, its tasks as well as the balance, so that the guide never invites a claim that is refused.
        if (pointsMallView.GroupItemList is not [{ data: { IsNovice: true } item }, ..]
            || QoPointsMallModel.Instance.newUserWithdrawItems.Count == 0
            || pointsMallView.Objection(item) is not null)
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
