/*
 * Builds the row of one task and decides from its progress what the button does. Kind maps the
 * game code to a picture and a way to the task, and ShowButton chooses between finished, go and
 * claim. A successful Claim changes the task itself, redraws the button and passes the amount to
 * the page, whose bar then moves.
 */
using Quarlo.Sdk.Malls;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The row of one daily task. Its button leads to the task, claims its reward, or says that it is finished.</summary>
internal sealed class TaskItem(TaskInfo task, QoDailyTaskView page) : Component
{
    private Button claimBtn = null!;
    /// <summary>
    /// One id for the row's whole life, so that each tap on Claim sends the same one.
    /// </summary>
    private readonly RequestId claim = new();

    /// <summary>
    /// Where Go is null the row has nowhere to lead: its button still reads "Go" but gets no
    /// action. Unknown game codes end up there too.
    /// </summary>
    private (string Art, Action? Go) Kind => task.gameCode switch
    {
        "Openbox__popup" => ("gift", page.CloseView),
        "Openbox__float" => ("chest", page.CloseView),
        "Openbox__bubble" => ("gems", page.CloseView),
        "Openbox__offline" => ("boxes/gift-blue", null),
        "LuckyWheel" => ("wheel", page.CloseView),
        "LuckyScratch" => ("scratch", page.CloseView),
        "Slot" => ("slot", page.CloseView),
        "Checkin" => ("calendar", () => SignInModel.Instance.Show(new DailyTaskListener(page))),
        "login" => ("calendar", null),
        "invitation" => ("invite", () => InviteTaskModel.Instance.Show(new DailyTaskListener(page))),
        "lazada" => ("bag", null),
        _ => ("clipboard", null),
    };

    protected override void OnCreate()
    {
        var title = $"{MallTitles.Of(task.title)} <color=\"#19D71E\">{task.currentLevel}</color>/{task.levels}";
        Node.Sized(Length.Fill, 122).With(
            Row(
                Art(Kind.Art, 88),
                Lines(
                    Text(title, Styles.Body.OnDark()).Named("Title").FillWidth().Aligned(Anchors.Left),
                    Amount("cash", Account.Money(task.amount), Styles.Body.In(Palette.Gold)).Named("Money")).Gap(Spacing.Tight),
                SmallButton("", Tone.Yellow, null).Named("Claim").As(out claimBtn))
            .Gap(16).Padded(Spacing.Medium, 0).Fill().Backed(Shapes.DarkPanel));
        ShowButton();
    }

    private void ShowButton()
    {
        // The taken case comes first, since a claimed task has its levels behind it and would
        // otherwise offer Claim again. At level 3 of 5 the button leads to the task, at 5 of 5 it
        // claims.
        var (word, onClick) = task switch
        {
            { taked: 1 } => (Texts.Get("DailyTaskFinished"), null),
            _ when task.currentLevel < task.levels => (Texts.Get("Go"), Kind.Go),
            _ => (Texts.Get("Claim"), (Action?)Claim),
        };
        (claimBtn.Caption().Text, claimBtn.OnClick, claimBtn.Node.Grey) = (word, onClick, task.taked == 1);
        // The old dot goes first, because ShowButton runs again after a claim. Delegates are equal
        // when target and method match, so the comparison holds for separately created ones.
        claimBtn.Node.Find("new")?.Destroy();
        if (onClick == Claim)
            claimBtn.Node.With(Dot().Named("new").Pin(Anchors.TopRight, 8, 8));
    }

    private void Claim() => DailyTaskModel.Instance.ReqFinished(task.gameCode, claim, () =>
    {
        QoToastView.Show("Success");
        // Has to precede ShowButton, which reads it to grey the button.
        task.taked = 1;
        ShowButton();
        page.AddScore(task.amount);
        SDKExtendsReport.Report(
            SDKExtendsReportEvent.daily_task_click_claim, ("gameCode", task.gameCode), ("levels", $"{task.levels}"));
    });
}
