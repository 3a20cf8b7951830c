/*
 * Lays out the newcomer plan's page: the earned sum with its goal, cash-out button and countdown,
 * a strip of day tabs, and the list of tasks. Build makes this frame once, with empty texts that
 * ShowProgress fills. The task rows are made apart from it, anew each time ShowRows runs, and
 * their buttons lead to GetBtnClick or GoBtnClick.
 */
using Quarlo.Sdk.Malls;

namespace Quarlo.Sdk.Invites;

public partial class QoNewcomerWelfareTaskView
{
    /// <summary>
    /// The time reads as days, hours, minutes and seconds; the colons need their backslashes, as a
    /// TimeSpan format takes no bare ones. InitData sets the time left, and OnFrame switches the
    /// countdown on and off.
    /// </summary>
    private readonly Countdown timeTxt = new(left => $"{Texts.Get("Deadline")}{left:dd\\:hh\\:mm\\:ss}");
    private NewcomerWelfareTaskItemBtn[] tabs = [];
    private Label moneyTxt = null!, TitileMoneyTxt = null!;
    private ProgressBar bar = null!;
    private Button withDrawBtn = null!;
    private ScrollView itemBtnSR = null!, itemSR = null!;
    private Node confetti = null!;

    protected override Node Build()
    {
        // The tabs come first because the strip below takes their nodes. They stand in order, so
        // day 1 is at index 0, which OnStart relies on.
        tabs = [.. Enumerable.Range(1, Days).Select(day => NewcomerWelfareTaskItemBtn.Create(day, TaskBtnClick))];
        return FullPage(Texts.Get("NewcomerTitle"), CloseView, null,
            DarkPanel(
                Row(
                    Showpiece("plans/week", 150).With(Confetti().Hidden().As(out confetti)),
                    Column(
                        Text(Texts.Get("NewcomerEarned"), Styles.Small.In(Palette.Lilac)),
                        Text("", Styles.Hero.In(Palette.Gold)).Named("Earned").FillWidth().As(out moneyTxt),
                        MediumButton(Texts.Get("CashOut"), Tone.Green, WithdrawClick).Named("CashOut").As(out withDrawBtn))
                    .Gap(Spacing.Tight)),
                Row(
                    Bar(Tone.Yellow, 30, onDark: true).As(out bar),
                    Amount("cash", "", Styles.Heading.OnDark()).Named("Goal").As(out TitileMoneyTxt)),
                Row(Glyph("clock", 28, Palette.Lilac), Text("", Styles.Small.In(Palette.Lilac))).Named("Time").Carrying(timeTxt)),
            SideScroll(104, tabs.Select(tab => tab.Node)).As(out itemBtnSR)
                .Configure<ScrollView>(strip => strip.Content.Padded(Spacing.Small, 0)),
            Panel(Scroll().Named("Tasks").As(out itemSR)).Fill());
    }

    /// <summary>
    /// The row keeps the progress it was built with, so a changed counter shows only after the rows
    /// are drawn again. A kind of task that is not known gets the clipboard picture.
    /// </summary>
    private Node NewcomerWelfareTaskItem(QoNewcomerTaskItem item) => ListRow(
        Column(
            Art(NewcomerTaskKind.Of(item)?.Art ?? "clipboard", 76),
            Badge(QonewcomerTask.Money(item.amount), Tone.Yellow).Named("Reward")).Gap(0).Wide(124),
        Lines(
            Prose(MallTitles.Of(item.title), Styles.Body).Named("Title"),
            Row(
                Bar().Configure<ProgressBar>(progress => progress.Show(item.Progress(), item.levels)),
                Text($"({Tally.Capped(item.Progress(), item.levels)})", Styles.Caption).Named("Count")))
        .Gap(Spacing.Tight),
        RowAction(item).Wide(140)).Gap(Spacing.Small).Padded(14, 30).Named($"Task{item.id}");

    /// <summary>
    /// Claimed is asked first: IsReady is false for a claimed task too, which would then get the Go
    /// button. At 3 of 5 the row offers Go, at 5 of 5 Claim, and after the claim a tick.
    /// </summary>
    private Node RowAction(QoNewcomerTaskItem item) =>
        item.taked != 0 ? Row(Art("tick", 64)).Named("Claimed")
        : item.IsReady() ? SmallButton(Texts.Get("Claim"), Tone.Green, () => GetBtnClick(item)).Named("Get")
        : SmallButton(Texts.Get("Go"), Tone.Blue, () => GoBtnClick(item)).Named("Go");
}
