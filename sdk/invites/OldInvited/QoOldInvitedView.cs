/*
 * Fills the built page from the model's configuration and handles its buttons. OnStart records the
 * showing, fills the labels and the friends, and then starts the guide over them. A cash-out goes
 * through QoWithdrawView, whose callback zeroes the figures and runs Init again.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The cash that invited friends have earned, its cash-out, and those friends.</summary>
public sealed partial class QoOldInvitedView : QoExtendsView
{
    /// <summary>
    /// Read once at construction; the page keeps this object, and the cash-out callback writes to
    /// it.
    /// </summary>
    private readonly OldInvitedConfig InvitedRebate = QoOldInvitedModel.Instance.commonData;

    /// <summary>
    /// Returns the row so that the guide can destroy it later.
    /// </summary>
    public Node AddFriendItem(OldInvitedAdRebates friend) => friends.Add(FriendRebateItem.ShowContent(friend));

    public override void CloseView()
    {
        Destroy();
        ReportEvent_pageQuitClick();
    }

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_page_show);
        (QoOldInvitedModel.Instance.HasShown, QoOldInvitedModel.Instance.isShowPage) = (1, true);
        Init();
        RefreshFriends();
        QoGuideView_OldInvited.ShowView(this);
    }

    private static void InvitedBtnOnClick() => Invitations.Share(SDKExtendsReportEvent.OldInvited_invite_click);

    private static void RuleBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_rule_click);
        QoOldInvitedRuleModel.Instance.Show();
    }

    private static void RecordBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_record_click);
        QoBonusPoolRecordModel.ShowCardOr(records => records.Show(QoWithdrawType.old_invited));
    }

    private void Init()
    {
        InvitationCountTxt.Text = Texts.Format("OldInvited_num", FriendWidgets.Highlighted(InvitedRebate.rewardInviteNum));
        FriendRewardTxt.Text = Account.Money(InvitedRebate.amount);
        InvitationSingleRewardTxt.Text = Account.Money(InvitedRebate.singleInviteAmount);
        // The minimum itself is enough: with minAmount 10, an amount of 10 can be claimed and 9.99
        // cannot.
        FriendBtn.SetClaimable(InvitedRebate.CanCashOut(), color1);
        if (InvitedRebate.CanCashOut())
            SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_Claim_show);
    }

    private void RefreshFriends() => friends.Show(
        Texts.Format("OldInvited_total_num", InvitedRebate.invitedUserNum),
        InvitedRebate.invitedAdRebates.Select(FriendRebateItem.ShowContent));

    private void FriendBtnOnClick()
    {
        var info = new QoWithdrawInfo { amount = InvitedRebate.amount, type = QoWithdrawType.old_invited, id = 1 };
        QoWithdrawView.ShowView(info, () =>
        {
            (InvitedRebate.amount, InvitedRebate.rewardInviteNum) = (0, 0);
            // At amount 0 and a minimum above 0, this makes the button unclaimable and reports no
            // further Claim_show. The friends' rows stay, since RefreshFriends is not run.
            Init();
        });
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_Claim_click);
    }
}
