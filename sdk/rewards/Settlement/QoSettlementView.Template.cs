/*
 * Builds the settlement dialog and keeps the nodes that the rest of the class fills in or
 * switches. Layout there writes the award and balance, and UpdatePlayBtn shows either the close
 * and double buttons or the claim button alone. Both award buttons call GetAward, which decides by
 * the award's doubles whether to play a video or close.
 */
namespace Quarlo.Sdk.Rewards;

public partial class QoSettlementView
{
    private Node closeBtn = null!, doubleBtn = null!, claimBtn = null!;
    private Image awardIcon = null!;
    private Label awardTxt = null!, balanceTxt = null!;
    private ParticleEmitter confetti = null!;

    /// <summary>
    /// The close button is made by Dialog, not here, so it is fetched by its path once the tree
    /// stands.
    /// </summary>
    protected override Node Build() =>
        Dialog(Texts.Get("SettlementTitle"), Decline,
            Showpiece("chest-open", 230).With(Confetti().As(out confetti)),
            Amount("coin", style: Styles.Hero.On(Tone.Yellow)).Named("Award").As(out awardIcon).As(out awardTxt),
            Row(
                    Art("wallet", 52),
                    Text(Texts.Get("SettlementBalance"), Styles.Body.In(Palette.Muted)),
                    Text(style: Styles.Heading).Named("Balance").As(out balanceTxt))
                .Padded(26, 0).Sized(Length.Fit, 76).Backed(Shapes.Well),
            VideoButton(Texts.Get("Double"), GetAward).Named("Double").Pulsing(1.04f).As(out doubleBtn),
            BigButton(Texts.Get("Claim"), Tone.Green, GetAward).Named("Claim").As(out claimBtn))
        .Bind("Root/Dialog/Close", out closeBtn);
}
