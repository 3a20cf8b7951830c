/*
 * Builds the daily bonus page as three dialogs in layers, each hidden until
 * QoDailyBonusView.FlushUI picks the one to show. Offer makes the two that hold a single thing to
 * take, the bonus and the envelope, while Standing makes the one with the total, the rank and the
 * leaders. Labels and buttons are bound to fields on the way, and their texts are filled in from
 * OnStart.
 */
namespace Quarlo.Sdk.Invites;

public partial class QoDailyBonusView
{
    private readonly Label[] otherRankText = new Label[3];
    private Node bonusObj = null!, bonusRewardObj = null!, noviceObj = null!;
    private Label totalBonus = null!, rankText = null!, todayBonusText = null!, bonusAmountText = null!, amountText = null!;
    private Button withdrawBtn = null!, bonusWithdrawBtn = null!, noviceWithdrawBtn = null!;

    /// <summary>
    /// What the envelope holds is settled here once: a points envelope gets a gem and the word
    /// Claim, any other gets cash and Cash Out. The config must therefore be in place before the
    /// page is built.
    /// </summary>
    protected override Node Build() => Layers(
        Standing().Named("Standing").Hidden().As(out bonusObj),
        Offer(Texts.Get("DailyBonusTitle"), "plans/sunrise", Texts.Get("DailyBonusReady"),
                AmountChip("cash").As(out bonusAmountText),
                BigButton(Texts.Get("CashOut"), Tone.Green, WithdrawClick).As(out bonusWithdrawBtn))
            .Named("Bonus").Hidden().As(out bonusRewardObj),
        Offer(Texts.Get("EnvelopeTitle"), "envelope", Texts.Get("DailyBonusEnvelope"),
                AmountChip(HoldsPoints ? "gem" : "cash").As(out amountText),
                BigButton(HoldsPoints ? Texts.Get("Claim") : Texts.Get("CashOut"), Tone.Green, NoviceWithdrawClick)
                    .As(out noviceWithdrawBtn))
            .Named("Envelope").Hidden().As(out noviceObj)).Fill();

    /// <summary>
    /// The amount and the button arrive already bound to their fields; this only names them and
    /// sets them into the dialog.
    /// </summary>
    private Node Offer(string title, string art, string pitch, Node amount, Node take) =>
        Dialog(title, CloseView,
            Showpiece(art, 240).With(Confetti()),
            Paragraph(pitch),
            amount.Named("Amount"),
            take.Named("Take").Pulsing(1.04f).Chooses());

    private Node Standing() =>
        Dialog(Texts.Get("DailyBonusTitle"), CloseView,
            Plate(Tone.Purple, Row(
                Art("trophy", 150).Bobbing(6),
                Column(
                    Text(Texts.Get("DailyBonusTotal"), Styles.Body.On(Tone.Purple)),
                    Text("", Styles.Hero.In(Palette.Gold)).Named("Total").FillWidth().As(out totalBonus)).Gap(0))),
            Paragraph().Named("Rank").As(out rankText),
            Well(
                Row(Text(Texts.Get("DailyBonusTop"), Styles.Small.In(Palette.Warm)), Badge(Texts.Get("Sample"), Tone.Purple)),
                Leader(0), Leader(1), Leader(2)).Padded(16, 16),
            Text().Named("Today").As(out todayBonusText),
            BigButton(Texts.Get("CashOut"), Tone.Green, WithdrawClick).Named("Take").Chooses().As(out withdrawBtn),
            SmallButton(Texts.Get("Records"), Tone.Purple, RecordClick, "glyphs/list").Named("Records").Wide(240));

    /// <summary>
    /// Places count from 0 but the medals from 1, so place 0 shows medal-1 and fills
    /// otherRankText[0]. Standing must call this once for each slot of the array, since
    /// ShowStanding writes to them all and an unfilled slot would be null.
    /// </summary>
    private Node Leader(int place) => ListRow(
        Art($"medal-{place + 1}", 58),
        Text().Named($"Leader{place}").FillWidth().Aligned(Anchors.Left).As(out otherRankText[place])).Padded(Spacing.Medium, 8);
}
