/*
 * Runs the invite task's page: it shows how far the current cycle has got, lists the invited
 * friends, and starts invitations and cash-outs. OnStart draws the figures from the model's data,
 * adds the first friends and leaves later pages to a ListPager. Friends pile up in one list, whose
 * indexes the grid's cells use. After a cash-out the counters are moved here and UpdateView draws
 * them again.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The invite task: the cycle's target and reward, and how far each invited friend has got.</summary>
public sealed partial class QoInviteTaskView : QoExtendsView
{
    private const string CardGuideKey = "QO_SHOW_INVITE_GUIDE";
    private const float CloseDelay = 3;

    /// <summary>
    /// This is the model's own object, so the counters changed after a cash-out change there too.
    /// </summary>
    private readonly RyData_Invite invite = InviteTaskModel.Instance.commonData;
    private readonly List<InviteFriendInfo> inviteds = [];
    private bool isCanWithDraw;
    private QoGuideView? guideView;

    public override void CloseView()
    {
        // The quit is reported only if the view agreed to close.
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    /// <summary>Puts a hand on the invite button.</summary>
    public void StartGuide()
    {
        // One above the page's own order, so that the guide lies over it.
        guideView = QoGuideView.ShowView(Canvas.SortingOrder + 1);
        guideView?.ShowButton(inviteBtn);
    }

    public void NextGuide()
    {
        guideView?.CloseView();
        guideView = null;
    }

    public void ShowUserId(string userId)
    {
        userIdFace.Sprite = Sprite.Load(FriendWidgets.FaceOf(userId));
        userIdText.Text = userId;
        userIdBg.Active = true;
    }

    protected override void OnStart()
    {
        // The close button starts at no size and grows only after three seconds.
        closeBtn.Scaled(0).ScaleTo(1, 0.5f).Delay(CloseDelay);
        UpdateView();
        SDKExtendsReport.TrackInvitePageShow();

        // The cells are all of one size, which the first friend decides.
        var games = invite.friendInviteds.FirstOrDefault()?.games.Length ?? 0;
        // Without friends the count is 0, and Create falls back on its fewest lines. The cell
        // maker and the listener are set before AddFriends gives the grid its count.
        scrollGridVertical.tempCell = () => InviteItem.Create(games);
        scrollGridVertical.AddCellListener(OnCellUpdate);
        AddFriends(invite.friendInviteds);

        var pager = new ListPager<InviteFriendInfo>("邀请用户没有下一页", GetInviteTaskInfo, AddFriends);
        // Seven first friends put the pager at its end, so that reaching the bottom only logs; ten
        // let it ask for page 2.
        pager.Restart(inviteds.Count);
        scrollRectControl.OnBottom = pager.SetNextPage;
    }

    private static void GetInviteTaskInfo(int page, Action<InviteFriendInfo[]> success, Action fail) =>
        InviteTaskModel.Query(page).WithOverlay().LogFailure("获取邀请分页信息失败")
            .Send<RyData_Invite>(answer => success(answer.friendInviteds), _ => fail());

    private static void OnCreditClick() => QoCreditCardView.ShowView();

    private void UpdateView()
    {
        // With a target of 5, 12 friends completed and one cycle cashed out, 12 - 5 = 7 are
        // counted and the cash-out is open. After it, 2 are counted and the button is grey.
        var (counted, target) = (invite.Counted(), invite.inviteTarget);
        inviteTargetText.Text = Texts.Format("invite_x_friends", target);
        inviteReward.Text = Account.Money(invite.award.amount);
        slider.Show(counted, target);
        progressText.Text = Tally.Capped(counted, target);
        // Without a target the count is 0 as well, and 0 >= 0 alone would open the cash-out.
        isCanWithDraw = target > 0 && counted >= target;
        withdraw.Grey = !isCanWithDraw;

        creditCardBtn.Node.Active = invite.taked >= 1 && QoWithdrawView.UsesCard;
        // The flag is spent only once the button is live, so the guide is not used up while the
        // button is hidden, and it is shown a single time.
        if (!creditCardBtn.IsLive || Store.GetFlag(CardGuideKey))
            return;
        Store.SetFlag(CardGuideKey);
        QoGuideView_ButtonClick.ShowView(creditCardBtn, isForce: true);
    }

    private void AddFriends(InviteFriendInfo[] friends)
    {
        inviteds.AddRange(friends);
        empty.Active = inviteds.Count == 0;
        // The count goes up only after the list has grown, since OnCellUpdate reads the list by
        // cell index.
        scrollGridVertical.SetCellCount(inviteds.Count);
    }

    private void OnCellUpdate(QoScrollGridCell cell) => cell.Node.Get<InviteItem>()!.ShowContent(this, inviteds[cell.index]);

    private void OnWithDraw()
    {
        if (!isCanWithDraw)
            return;
        // The cash-out looks up the tier and its amount itself.
        var info = new QoWithdrawInfo
        {
            type = QoWithdrawType.invitation,
            id = -1,
            withdrawType = invite.award.coinRuleName,
            payIcon = invite.award.sysIcon,
        };
        QoWithdrawView.ShowView(info, () =>
        {
            // One more cycle taken lowers the counted friends by one target, without asking the
            // server again.
            invite.taked++;
            invite.canTakeNum--;
            UpdateView();
        });
    }

    private void Invite()
    {
        // The guide's hand has done its work with this tap, and goes before the share starts.
        NextGuide();
        Invitations.Share(SDKExtendsReportEvent.invite_click);
    }

    private void CloseUserIdBg() => userIdBg.Active = false;
}
