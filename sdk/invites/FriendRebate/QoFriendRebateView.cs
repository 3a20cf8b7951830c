/*
 * Fills the friend rebate page and keeps it current. OnStart follows the balance, prepares the
 * paging, draws the page and opens the guide. Refresh redraws everything from the model's data,
 * and the countdown fetches that data again at the end of the day and comes back to Refresh.
 * Claims go through the model and change the page only when they succeed.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The friend rebate: its two claims, the time until the next day's, and the friends they come from.</summary>
public sealed partial class QoFriendRebateView : QoExtendsView
{
    internal const string NoNextPageLog = "好友奖金池没有下一页";

    private readonly QoFriendRebateModel model = QoFriendRebateModel.Instance;
    /// <summary>
    /// One id per button, so that a second tap after a failure repeats the same claim and the two
    /// kinds stay apart.
    /// </summary>
    private readonly RequestId adClaim = new(), friendClaim = new();
    private ListPager<InvitedAdRebates> pager = null!;
    /// <summary>
    /// The page's own copy of adCoinTake: a claim sets it without touching the model's data, and
    /// the next Init overwrites it. ShowClock depends on it.
    /// </summary>
    private bool isAdCoinTaken;

    /// <summary>Two digits each for minutes and seconds and, unless it is short, hours.</summary>
    public static string TimeText(long seconds, bool isShort = false) =>
        $"{(isShort ? "" : $"{seconds / 3600 % 60:D2}:")}{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>
    /// Returns the row, which the guide needs in order to move and later destroy it.
    /// </summary>
    public Node AddFriendItem(InvitedAdRebates friend) => Friends.Add(FriendRebateItem.ShowContent(friend));

    public override void CloseView()
    {
        Destroy();
        ReportEvent_pageQuitClick();
    }

    /// <summary>Shows the time until the next share once today's is taken, and "today" until then.</summary>
    internal void ShowClock() => (CountDown.Active, TodayTxt.Active) = (isAdCoinTaken, !isAdCoinTaken);

    protected override void OnStart()
    {
        // OnDestroy has to take this off again, or balance changes would go on reaching the label
        // of a destroyed page.
        PlayerInfo.scoreSyncListener += DiamondCurrencyUpdate;
        // Draws the balance at once instead of waiting for a change; without withdrawal data it
        // shows zero.
        DiamondCurrencyUpdate(PlayerInfo.PlayerWithdrawInfo?.coin ?? 0, 0);
        // Needed before Refresh, which restarts the pager. Only the friends are taken from each
        // further answer, not its amounts.
        pager = new ListPager<InvitedAdRebates>(
            NoNextPageLog,
            (page, success, fail) => model.ReqPage(page, answer => success(answer.invitedAdRebates), fail),
            friends => Array.ForEach(friends, friend => AddFriendItem(friend)));
        Friends.ScrollRectControl.OnBottom = pager.SetNextPage;
        Refresh();
        // Comes after Refresh, which clears the list and would remove the guide's made-up friends.
        QoGuideView_FriendRebate.ShowView(this);
    }

    protected override void OnDestroy() => PlayerInfo.scoreSyncListener -= DiamondCurrencyUpdate;

    private static void RankBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.friend_rebate_rank_click);
        QoFriendRebateRankModel.Instance.Show();
    }

    private static void RuleBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.friend_rebate_rule_click);
        QoFriendRebateRuleModel.Instance.Show();
    }

    private static void RecordBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.friend_rebate_record_click);
        QoFriendRebateRecordModel.Instance.Show();
    }

    private static void InvitedBtnOnClick() => Invitations.Share(SDKExtendsReportEvent.invite_click);

    private void Refresh()
    {
        var rebate = model.commonData;
        Init(rebate);
        RefreshFriends(rebate);
        RefreshLeftTime(rebate);
    }

    private void RefreshFriends(FriendRebate rebate)
    {
        Friends.Show(
            $"{Texts.Get("Number of friends")}: {rebate.invitedUserNum}",
            rebate.invitedAdRebates.Select(FriendRebateItem.ShowContent));
        // Show has just put the first page in place of all rows, so the paging has to begin again
        // with it.
        pager.Restart();
    }


    // The extra second lets the server's day turn first. A time in the past would only make the page ask without end.
    private void RefreshLeftTime(FriendRebate rebate) =>
        countdown.Begin(rebate.timeLeft + 1.0, rebate.timeLeft < 0 ? null : () => model.Fetch(Refresh));

    private void Init(FriendRebate rebate)
    {
        RewardTxt.Text = rebate.adCoin.ToCurrencyString();
        FriendRewardTxt.Text = rebate.inviteCoin.ToCurrencyString();
        InvitationCountTxt.Text = Texts.Format("Yesterday", FriendWidgets.Highlighted(rebate.yesterdayInviteNum));
        // Set before ShowClock, which reads it.
        isAdCoinTaken = rebate.adCoinTake;
        ShowClock();
        // Being untaken is not enough: with an amount of zero the button stays grey.
        AdBtn.SetClaimable(rebate is { adCoinTake: false, adCoin: > 0 }, color1);
        FriendBtn.SetClaimable(rebate is { inviteCoinTake: false, inviteCoin: > 0 }, color1);
    }

    /// <summary>
    /// The clock switches from "today" to the time left, while the card keeps its amount.
    /// </summary>
    private void AdBtnOnClick() => model.ReqClaim(QoFriendRebateModel.AdCoinType, adClaim, claim =>
    {
        isAdCoinTaken = true;
        ShowClock();
        ShowClaim(claim, AdBtn);
    });

    private void FriendBtnOnClick() => model.ReqClaim(QoFriendRebateModel.InviteCoinType, friendClaim, claim =>
    {
        // The card offers what can be taken, and that is now nothing until another friend counts.
        FriendRewardTxt.Text = 0.0.ToCurrencyString();
        ShowClaim(claim, FriendBtn);
    });

    /// <summary>
    /// The two numbers differ: addCoin is what was gained and coin the resulting balance. A claim
    /// of 50 on top of 200 shows 50 as the reward and sets the score to 250.
    /// </summary>
    private void ShowClaim(FriendClaim claim, Button button)
    {
        QoRewardView.ShowView(claim.addCoin, 0, doubles: false, "");
        PlayerInfo.UpdateScore(claim.coin);
        button.SetClaimable(false, color1);
    }

    /// <summary>
    /// The listener's second argument is not shown here.
    /// </summary>
    private void DiamondCurrencyUpdate(double coin, double bonus) => DiamondTxt.Text = coin.ToCurrencyString();
}
