/*
 * Runs the newcomer plan's page: it lets the player pick a day, claims finished tasks and cashes
 * out the total. OnStart takes the plan from the model and chooses today's tab, whose rows
 * ShowRows draws. A successful claim is entered in the plan held here, without a new fetch, while
 * a failed one fetches the plan again. Because of those local additions, a cash-out that seems
 * short of the goal may first ask the server.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The newcomer plan's tasks, day by day, and its one cash-out.</summary>
public sealed partial class QoNewcomerWelfareTaskView : QoExtendsView
{
    private const int Days = 7;

    private QonewcomerTask task = Model.commonData;
    private int today, chosenDay;
    /// <summary>
    /// Set by a successful claim and cleared by InitData, it tells whether the total was changed
    /// here since the plan was last read.
    /// </summary>
    private bool hasClaimedSinceFetch;

    // The claims of the page's task buttons, by task.
    private readonly Dictionary<int, RequestId> claims = [];

    private static QoNewcomerWelfareTaskModel Model => QoNewcomerWelfareTaskModel.Instance;

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_buttomClickCancel();
    }

    /// <summary>Draws the chosen day's rows again, from a fresh plan if asked to or if there are none.</summary>
    public void RefreshData(bool refetch)
    {
        if (refetch || !task.TasksOf(chosenDay).Any())
            Refetch();
        else
            ShowRows();
    }

    public void ShowToast(string text) => QoToastView.Show(text);

    protected override void OnStart()
    {
        InitData();
        // The plan can be past its last tab: on day 9, tab 7 is chosen.
        TaskBtnClick(Math.Min(today, Days));
        itemBtnSR.Offset = today >= Days ? itemBtnSR.Range : 0;
        // Day 0 has no tab, and would ask for index -1.
        if (chosenDay > 0)
            itemBtnSR.Reveal(tabs[chosenDay - 1]);
    }

    protected override void OnFrame(float seconds) => timeTxt.Enabled = QoNewcomerWelfareModel.Instance.isStar;

    private void InitData()
    {
        (task, hasClaimedSinceFetch) = (Model.commonData, false);
        // InitData takes the plan from the model again, as a fetch may have brought another
        // object. The day must be worked out before ShowProgress, which locks the tabs by it.
        today = task.Today();
        timeTxt.Begin(task.SecondsLeft());
        ShowProgress();
    }

    private void ShowProgress()
    {
        moneyTxt.Text = QonewcomerTask.Money(task.amount, 50);
        TitileMoneyTxt.Text = QonewcomerTask.Money(task.withdrawAmount);
        bar.Show(task.amount, task.withdrawAmount);
        withDrawBtn.Interactable = task.withdraw == 0;
        foreach (var tab in tabs)
        {
            // Tomorrow's tasks may be looked at, but not claimed.
            tab.IsLocked = tab.Day - 1 > today;
            // With today at 3, tabs 1 to 4 are open and 5 to 7 locked, and a locked one gets no
            // dot.
            tab.SetRedPoint(!tab.IsLocked && task.TasksOf(tab.Day).Any(item => item.IsReady()));
        }
    }

    private void TaskBtnClick(int day)
    {
        // No day is chosen at first, so the call from OnStart passes; a second tap on the same tab
        // keeps the rows and the scroll position.
        if (day == chosenDay)
            return;
        chosenDay = day;
        foreach (var tab in tabs)
            tab.ShowClick(tab.Day == day);
        ShowRows();
        itemSR.Offset = 0;
    }

    private void ShowRows()
    {
        // Rows hold fixed values, so they are replaced and not updated.
        itemSR.Content.DestroyChildren();
        itemSR.Content.With(task.TasksOf(chosenDay).Select(NewcomerWelfareTaskItem));
    }

    private void Refetch(Action? then = null) => Model.Fetch(
        () =>
        {
            // The answer can come after the page is gone, and then neither the drawing nor the
            // follow-up step may run.
            if (IsDestroyed)
                return;
            InitData();
            ShowRows();
            then?.Invoke();
        },
        QoToastView.ShowFailure);

    private void GoBtnClick(QoNewcomerTaskItem item)
    {
        // For an unknown kind the tap does nothing and the page stays open.
        if (NewcomerTaskKind.Of(item) is not { } kind)
            return;
        // The page closes before the next one opens. Kinds without a page of their own, such as
        // game_level, just close this one.
        CloseView();
        kind.Open?.Invoke();
    }

    private void GetBtnClick(QoNewcomerTaskItem item)
    {
        // The tap is reported before the day is checked and before the server answers, so refused
        // claims are in the events as well.
        if (NewcomerTaskKind.Of(item) is { } kind)
            NewcomerEvents.Report(kind.ClaimEvent, item.day);
        // Tomorrow's tab is open, so a finished task there can be tapped, and is turned down here.
        if (item.day > today)
        {
            ShowToast(Texts.Get("Unlock tomorrow"));
            return;
        }
        // One ID is kept for each task, so that a new try after a failure repeats the same claim
        // and does not start a second one.
        if (!claims.TryGetValue(item.id, out var claim))
            claims[item.id] = claim = new RequestId();
        Model.TakeNewcomerTask(
            item.id,
            claim,
            () =>
            {
                (item.taked, hasClaimedSinceFetch) = (1, true);
                // The task is already marked as claimed, so ShowProgress can drop its dot and
                // raise the total, and the new rows show its tick.
                task.amount += item.amount;
                ShowProgress();
                RefreshData(refetch: false);
                // Hiding it first lets the confetti start over when a second claim follows.
                confetti.Hidden().Active = true;
                Model.Announce(task);
            },
            _ => RefreshData(refetch: true));
    }

    private void WithdrawClick()
    {
        if (task.withdraw != 0)
            return;
        // If the sum looks short after a claim, the plan is fetched and Withdraw compares again
        // with the server's total; a failed fetch shows its message and cashes nothing out.
        TrackModel.ReportEvent("newcomerstasks_withdraw_click");
        // The total was added up here from rounded amounts; the server's may be enough already.
        if (hasClaimedSinceFetch && task.amount < task.withdrawAmount)
            Refetch(Withdraw);
        else
            Withdraw();
    }

    private void Withdraw()
    {
        // This check also covers the path after a fetch, where the new total may still be too low.
        if (task.amount < task.withdrawAmount)
        {
            ShowToast(Texts.Get("Please complete the following tasks first"));
            return;
        }
        var cashOut = new QoWithdrawInfo { amount = task.withdrawAmount, type = QoWithdrawType.newcomer_task, id = 1 };
        QoWithdrawView.ShowView(cashOut, () =>
        {
            // The mark in the plan keeps the button off when ShowProgress runs again, as it would
            // after a later claim.
            task.withdraw = 1;
            withDrawBtn.Interactable = false;
        });
    }
}
