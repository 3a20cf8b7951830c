/*
 * Lays out the reward pop-up: a showpiece with confetti, a chip each for coins, bonus and cash,
 * and the Double and Claim buttons. Build reads the reward for its two drawings only, so the prize
 * and coin art must be set before the page is built. Refresh later fills in the amounts and
 * chooses what shows. Claim and the dialog's close button both end in CloseView.
 */
namespace Quarlo.Sdk.Rewards;

public partial class QoRewardView
{
    private Node balanceContent = null!, bonusContent = null!, moneyContent = null!;
    private Node closeBtn = null!, claimBtn = null!, doubleBtn = null!;
    private ParticleEmitter confetti = null!;

    protected override Node Build() =>
        Dialog(Texts.Get("Reward"), CloseView,
            Showpiece(reward.withdrawInfo is null ? "gift" : "cash-pile", 230).Named("Gift").Carrying(new DebugGesture()).With(
                Art("gem", 88).Pin(Anchors.Centre, -138, -70).Rotated(14),
                Art("coin", 92).Pin(Anchors.Centre, 138, -66),
                Confetti().As(out confetti)),
            Flow(
                AmountChip(reward.coinArt).Named("Points").As(out balanceContent),
                AmountChip("coin").Named("Bonus").As(out bonusContent),
                AmountChip("cash").Named("Cash").As(out moneyContent)),
            VideoButton(Texts.Get("Double"), DoublesClick).Named("Double").Pulsing(1.04f).As(out doubleBtn),
            BigButton(Texts.Get("Claim"), Tone.Green, CloseView).Named("Claim").As(out claimBtn))
        .Bind("Root/Dialog/Close", out closeBtn);
}
