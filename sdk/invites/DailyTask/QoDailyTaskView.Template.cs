/*
 * Builds the daily tasks page: a panel with the score, the days left and the cash-out bar, above a
 * scrolling list of tasks. The texts, the bar and the two containers start empty and are bound to
 * fields, so that they can be filled after Build. The card button starts hidden.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

public partial class QoDailyTaskView
{
    /// <summary>
    /// Shared by the bar and the container of its steps, which sits half this length to the left,
    /// at the bar's start. Inside it x therefore runs from 0 to 550, and 275 is the middle.
    /// </summary>
    private const float BarLength = 550;

    private Label remainDaysText = null!, scoreText = null!;
    private Button btn_credit = null!;
    private ProgressBar progress = null!;
    private Node lineItemContent = null!;
    private ScrollView taskItemContent = null!;

    protected override Node Build() =>
        FullPage(Texts.Get("DailyTaskTitle"), CloseView, null,
            Panel(
                Row(
                    Showpiece("cash-pile", 116),
                    Lines(
                        Text(style: Styles.Figure.In(Palette.Good) with { Size = 58 }).Named("Score").As(out scoreText),
                        Row(
                            Glyph("clock", 26, Palette.Muted),
                            Text(Texts.Get("DailyTaskDaysLeft"), Styles.Small.In(Palette.Muted)),
                            Text(style: Styles.Body.In(Palette.Bad)).Named("Days").As(out remainDaysText)).Aligned(Anchors.Left)),
                    EntranceButton("card", size: 96).Named("Card").Hidden().As(out btn_credit)
                        .Configure<Button>(button => button.OnClick = QoCreditCardView.ShowView)).Gap(Spacing.Medium),
                Layers(
                    Bar(height: 26).Named("Progress").Wide(BarLength).As(out progress),
                    new Node().At(-BarLength / 2, 0).As(out lineItemContent)).Sized(BarLength, 136).At(-28, 14),
                Paragraph(Texts.Get("DailyTaskTip"), Styles.Caption)).Gap(Spacing.Small),
            Scroll().As(out taskItemContent));
}
