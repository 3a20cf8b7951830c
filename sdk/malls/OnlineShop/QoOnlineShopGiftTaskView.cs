using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;
using static Quarlo.Sdk.Malls.OnlineShopReport;

namespace Quarlo.Sdk.Malls;

/// <summary>The chosen gift, the bar that leads to it, and the four tasks that fill the bar.</summary>
public sealed partial class QoOnlineShopGiftTaskView : QoExtendsView
{
    private readonly QoOnlineShopGiftTaskModel model = QoOnlineShopGiftTaskModel.Instance;
    private readonly QoOnlineShop activity = QoOnlineShopGiftTaskModel.Instance.commonData!;
    private readonly RequestId signIn = new();

    // The claim of the gift to the address last sent: another send to that address tries it again, another address is another
    // claim, which the server books as the same gift and sends to the address that it names.
    private (AddressInfo To, RequestId Claim) giftClaim = (new(), new());
    private bool hasSignedHere;

    private OnlineShopGoods Gift => activity.goods!;
    private GiftTaskRow InviteRow => rows[OnlineShopTaskList.Invite];
    private GiftTaskRow SignInRow => rows[OnlineShopTaskList.SignIn];

    /// <summary>Days, hours, minutes and seconds, two digits each.</summary>
    public static string TimeText(TimeSpan left, bool hoursOnly) =>
        (hoursOnly ? "" : $"{left.Days:00}:") + $"{left:hh\\:mm\\:ss}";

    public override void CloseView()
    {
        if (!TryClose())
            return;
        model.commonData = null;
        ReportEvent_buttomClickCancel();
    }

    /// <summary>Draws the bar and the four rows from the activity.</summary>
    public void Init()
    {
        UpdateBar(activity.curProgress, activity.progressGrade);
        _openRewardView(activity.curProgress, activity.taked);
        foreach (var stage in activity.taskList.Where(stage => rows.ContainsKey(stage.gameCode)))
            UpdateTask(stage);
    }

    public void UpdateBar(float value, int progressGrade)
    {
        bar.Value = value;
        barValue.Text = $"{bar.Value * 100:G7}%";
        head.Position = new Vector2(bar.Value * BarLength - 312, -3);
        var grade = $"item task{progressGrade + 10}" is var key && LanguagesTool.Ins.HasText(key) ? Texts.Get(key) : "";
        progress.Text = $"{Texts.Get("item task10")}<color=#FF2A75>{grade}</color>";
    }

    /// <summary>Draws a stage in the row of its task, or in the first row when it belongs to none of the four.</summary>
    public void UpdateTask(OnlineShopTaskList stage)
    {
        // Every drawing starts the wait for the next sign-in again from the activity's own figure, unless a sign-in on this
        // page has since brought a figure of its own: the older one could uncover the button too early.
        if (activity.signLeftTime > 0 && !hasSignedHere)
            SignInTimingEvent(activity.signLeftTime);
        Draw(rows.GetValueOrDefault(stage.gameCode) ?? InviteRow, stage);
    }

    /// <summary>Draws the sign-in row after a sign-in; its wait covers the button at once, so that no second video plays.</summary>
    public void SignInUpdateData(OnlinesShopSignIn signIn)
    {
        hasSignedHere = true;
        SignInTimingEvent(signIn.signLeftTime);
        SignInRow.Stage.currentLevel = signIn.signDays;
        Draw(SignInRow, SignInRow.Stage);
    }

    public void TimingEvent(int seconds) => countDown.Begin(seconds);

    public void SignInTimingEvent(int seconds) => SignInRow.Wait.Begin(seconds, () => SignInRow.Wait.Node.Active = false);

    /// <summary>Lets stars fly from a node to the bar's marker.</summary>
    public void Green(Node from) => green.Fly(from.CanvasPosition, head.CanvasPosition);

    protected override void OnStart()
    {
        if (activity.taked == 1)
            OpenRewardView();
        Page(Seen, "活动主页", Gift.id, $"{activity.curProgress}");
        TimingEvent(activity.leftTime);
        SignInTimingEvent(activity.signLeftTime);
        Init();
    }

    protected override void OnFrame(float seconds) => countDown.Enabled = SignInRow.Wait.Enabled = model.isStar;

    private void Draw(GiftTaskRow row, OnlineShopTaskList stage)
    {
        row.Show(stage, isWaiting: row == SignInRow && row.Wait.Left > TimeSpan.Zero);
        InviteRow.Node.Active = rows.Values.All(other => other == InviteRow || other.Stage.IsFinished);
        inviteLock.Active = !InviteRow.Node.Active;
    }

    private static string PositionOf(GiftTaskRow row) => row.Stage.gameCode switch
    {
        OnlineShopTaskList.Invite => "邀请好友",
        OnlineShopTaskList.SignIn => "打卡",
        OnlineShopTaskList.GameLevel => "步数",
        _ => "观看广告",
    };

    private void OnCloseClick()
    {
        CloseView();
        QoOnlineShopEntrance.instance?.FlushUI();
    }

    private void OpenRules()
    {
        ruleView.Active = true;
        ruleSR.Node.Tall(Math.Min(ruleSR.Content.Size.Y, TallestRules));
        ruleSR.Offset = 0;
        Page(Seen, "规则弹窗", Gift.id);
        Page(Tapped, "规则入口");
    }

    private void Claim(GiftTaskRow row)
    {
        Page(Tapped, PositionOf(row), Gift.id, "待领取");
        OnlineShopApi.TakeTask(row.Stage.id, row.Claiming).Send<OnlineShopUpdateTask>(
            update =>
            {
                if (IsDestroyed)
                    return;
                // The claim is booked either way; an answer that names no stage that now applies leaves the rows as they are.
                if (update.onlineShopTask is { } stage)
                    UpdateTask(stage);
                UpdateBar(update.curProgress, update.progressGrade);
                _openRewardView(update.curProgress, 0);
                Green(row.claimBtn);
            },
            QoToastView.ShowFailure);
    }

    private void Go(GiftTaskRow row)
    {
        Page(Tapped, PositionOf(row), Gift.id, "未完成");
        if (row == SignInRow)
            AdModel.PlayRewardedFor(signIn, $"{SettlementModel.sceneType}", SignIn);
        else if (row == InviteRow)
            Invitations.ShowPages();
        else
            CloseView();
    }

    private void SignIn() => OnlineShopApi.SignIn(signIn).Send<OnlinesShopSignIn>(
        signIn =>
        {
            if (!IsDestroyed)
                SignInUpdateData(signIn);
        },
        QoToastView.ShowFailure);
}
