/*
 * Builds the bonus pool page and binds the nodes that change later to fields, which
 * QoBonusPoolView.Refresh then fills. The pots of today and tomorrow stand side by side above a
 * row of three steps. Below them come two cash-out buttons, one to take the bonus and one with a
 * lock that explains why it cannot be taken; Refresh shows one of them at a time.
 */
namespace Quarlo.Sdk.Invites;

public partial class QoBonusPoolView
{
    private Label todayCoin = null!, todayAmount = null!, tomorrowCoin = null!, tomorrowAmount = null!;
    private Node withdrawBtn = null!, tipBtn = null!;
    /// <summary>
    /// Built hidden, and shown by WithdrawClick once a cash-out has gone through.
    /// </summary>
    private Node confetti = null!;

    protected override Node Build() =>
        FullPage(Texts.Get("BonusPoolTitle"), CloseView, HelpClick,
            Layers(
                Showpiece("plans/pot", 290).With(
                    Art("coin", 70).Pin(Anchors.Centre, -215, 40).Rotated(16).Bobbing(14, 1.5f),
                    Art("cash", 96).Pin(Anchors.Centre, 220, -20).Rotated(-12).Bobbing(14, 1.8f),
                    Confetti().Hidden().As(out confetti)),
                SmallButton(Texts.Get("Records"), Tone.Purple, RecordClick).Named("Records").Pin(Anchors.TopRight)).Fill(),
            Panel(
                Row(
                    Pot(Tone.Green, Texts.Get("BonusPoolToday"), out todayCoin, out todayAmount).Named("Today"),
                    Pot(Tone.Blue, Texts.Get("BonusPoolTomorrow"), out tomorrowCoin, out tomorrowAmount).Named("Tomorrow"))
                .Gap(16),
                Well(Row(
                    Step("tv", Texts.Get("BonusPoolStep1")),
                    Arrow(),
                    Step("coins", Texts.Get("BonusPoolStep2")),
                    Arrow(),
                    Step("wallet", Texts.Get("BonusPoolStep3")))
                    .Gap(0).Aligned(Anchors.Top)).Padded(Spacing.Small, Spacing.Medium),
                BigButton(Texts.Get("CashOut"), Tone.Green, WithdrawClick).Named("CashOut").Pulsing(1.04f).Chooses()
                    .As(out withdrawBtn),
                BigButton(Texts.Get("CashOut"), Tone.Purple, TipClick, "glyphs/lock").Named("Tip").As(out tipBtn)));

    /// <summary>
    /// Both labels start empty, so the caller has to set the coins and their worth in money after
    /// the page is built.
    /// </summary>
    private static Node Pot(Tone tone, string title, out Label coin, out Label amount) => Plate(tone,
        Text(title, Styles.Body.On(tone)).Sized(Length.Fill, 44),
        Card(
            Amount("coin", "", Styles.Figure).Named("Coin").As(out coin),
            Divider(),
            Amount("cash", "", Styles.Heading.In(Palette.Good)).Named("Amount").As(out amount)))
        .Padded(new Insets(14, 12, 14, 22));

    private static Node Step(string art, string text) =>
        Column(Art(art, 88), Paragraph(text, Styles.Caption.In(Palette.Ink))).Gap(Spacing.Tight);

    /// <summary>
    /// The row is aligned to the top, so the margin lowers the arrow to the middle of the pictures
    /// beside it: 30 plus half of 28 is 44, half of their 88.
    /// </summary>
    private static Node Arrow() => Glyph("next", 28, Palette.Warm).Margins(top: 30);
}
