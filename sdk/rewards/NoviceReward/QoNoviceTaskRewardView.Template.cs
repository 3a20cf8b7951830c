namespace Quarlo.Sdk.Rewards;

public partial class QoNoviceTaskRewardView
{
    private Label amountText = null!;
    private Node light = null!, noThanksBtn = null!;

    protected override Node Build() =>
        Dialog(Texts.Get("EnvelopeTitle"), null,
            Layers(
                Shape(Shapes.Rays, Palette.Gold).Sized(380).Pin(Anchors.Centre).As(out light),
                Art("envelope-open", 250).Bobbing(),
                Confetti()).Sized(280),
            AmountChip(IsCash ? "cash" : "gem").Named("Amount").As(out amountText),
            Paragraph(Texts.Get("EnvelopeHint"), Styles.Small),
            Column(
                BigButton(Texts.Get(IsCash ? "CashOut" : "Claim"), Tone.Green, OnWithdrawClick).Named("Take").Pulsing(1.04f),
                NoThanksButton(Texts.Get("NoThanks"), OnNoThanksBtnClick).As(out noThanksBtn)).Gap(Spacing.Tight));
}
