/*
 * Draws the daily task page from the model's shared data, which it also changes. OnStart fills the
 * task rows; a claimed row calls AddScore, which raises the score and redraws the bar. DrawSteps
 * rebuilds the steps from the score and hands each one CashOut, whose success callback marks the
 * step as taken and redraws again.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The day's tasks under a bar of cash-out steps, which their rewards fill.</summary>
public sealed partial class QoDailyTaskView : QoExtendsView
{
    private const string GuideKey = "QO_SHOW_DAILY_TASK_GUIDE";

    private readonly RyData_DailyTask data = DailyTaskModel.Instance.commonData;

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    internal void AddScore(double amount)
    {
        // Rounded, or a sum such as 0.7 + 0.1 would fall just short of its step.
        data.totalScore = Math.Round(data.totalScore + amount, 6);
        DrawSteps();
        scoreText.Node.Punch();
    }

    protected override void OnStart()
    {
        remainDaysText.Text = $"{data.remainDays}";
        DrawSteps();
        taskItemContent.Content.With(data.tasks.Select((task, i) => new Node($"Task{i}").Carrying(new TaskItem(task, this))));
        SDKExtendsReport.Report(SDKExtendsReportEvent.daily_task_page_show);
    }

    private void DrawSteps()
    {
        // A withdrawal's callback can come after the page is destroyed: the step's new status is
        // then kept in the data, with nothing left to draw on.
        if (IsDestroyed)
            return;
        var steps = data.withdrawAmounts;
        (scoreText.Text, progress.Value) = (Account.Money(data.totalScore), (float)data.Fill);
        lineItemContent.DestroyChildren();
        foreach (var (index, step) in steps.Index())
        {
            // Ready is written into the shared step, where CashOut looks for it. Taken steps are
            // passed over, since the score still covers them and they would become payable again.
            if (data.totalScore >= step.amount && step.status != LineItem.Taken)
                step.status = LineItem.Ready;
            // Marks stand at equal distances to match Fill. With steps at 10 and 30, a score of 20
            // fills (1 + 10/20) / 2 = 0.75, midway between the marks at 0.5 and 1.
            lineItemContent.AddChild(new Node($"Step{index}").At(BarLength / steps.Length * (index + 1), 0)
                .Carrying(new LineItem(step, hasLine: index < steps.Length - 1, CashOut)));
        }
        if (QoWithdrawView.UsesCard && steps.Any(step => step.status == LineItem.Taken))
            ShowCardButton();
    }

    private void ShowCardButton()
    {
        btn_credit.Node.Active = true;
        if (Store.GetInt(GuideKey) != 0)
            return;
        // Stored before the guide opens, because DrawSteps comes here on each redraw once a step
        // is taken.
        Store.SetFlag(GuideKey);
        QoGuideView_ButtonClick.ShowView(btn_credit, isForce: true);
    }

    private void CashOut(WithdrawAmount step)
    {
        if (step.status != LineItem.Ready)
        {
            Log.Info("已兑现或积分不够");
            return;
        }
        var info = new QoWithdrawInfo
        {
            amount = step.amount,
            type = QoWithdrawType.daily_task,
            id = step.id,
            withdrawType = data.withdrawType,
            payIcon = data.withdrawTypeIcon,
        };
        QoWithdrawView.ShowView(info, () =>
        {
            step.status = LineItem.Taken;
            DrawSteps();
        });
        SDKExtendsReport.Report(
            SDKExtendsReportEvent.daily_task_withdraw_click,
            ("amount", step.amount.ToCurrencyString()),
            ("withdraw_id", $"{step.id}"));
    }
}
