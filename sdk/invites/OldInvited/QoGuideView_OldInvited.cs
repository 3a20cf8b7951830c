/*
 * Runs over the open page of invited friends' cash and borrows its nodes. ShowView opens the guide
 * and hands it the page; Steps then points first at the invite button and next at the cash-out
 * button, with figures from the model's configuration. Rows added by AddUser belong to the page's
 * list, so the guide has to remove them itself.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>Has the player send an invitation, and then shows where its cash is taken.</summary>
public sealed class QoGuideView_OldInvited : QoGuideBaseView
{
    private const float High = 230, Low = -230;

    private readonly List<Node> demoRows = [];
    private QoOldInvitedView rebateView = null!;

    public static void ShowView(QoOldInvitedView rebateView)
    {
        if (Open<QoGuideView_OldInvited>(SceneCommonType.QoGuideView_OldInvited, rebateView.Node) is not { } guide)
            return;
        // Set only after Open returns, so code that runs during opening cannot use it yet.
        guide.rebateView = rebateView;
        guide.Say(Texts.Get("OldInvited_tips1"), High);
    }

    /// <summary>Adds the made-up friends to the page's list for as long as the guide is open.</summary>
    public void AddUser() => demoRows.AddRange(DemoFriends.All().Select(friend =>
        rebateView.AddFriendItem(new OldInvitedAdRebates(friend.coin, friend.num, friend.userId))));

    protected override IEnumerable<Step> Steps()
    {
        var config = QoOldInvitedModel.Instance.commonData;
        Say(Texts.Format("OldInvited_guide1", Stressed(Account.Money(config.singleInviteAmount))), High);
        PointAt(rebateView.InvitedBtn.Node);
        yield return ShowButton(rebateView.InvitedBtn);

        Say(Texts.Format("OldInvited_guide2", Stressed(config.needAdNum)), Low);
        Lift(rebateView.FriendBtn.Node);
        PointAt(rebateView.FriendBtn.Node);
        yield return Step.TapThrough;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without this the made-up friends would stay among the real ones after the guide closes.
        demoRows.ForEach(row => row.Destroy());
    }

    private static string Stressed(object value) => $"<color=#961010>{value}</color>";
}
