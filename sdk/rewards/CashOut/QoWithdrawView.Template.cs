namespace Quarlo.Sdk.Rewards;

public partial class QoWithdrawView
{
    private Image walletPicture = null!;

    protected override Node Build() => Frame(
        Art("mail", 124).With(Picture(64, 64).Named("WalletPicture").Pin(Anchors.BottomRight, 12, -6).As(out walletPicture)),
        InputPanel(Texts.Get("CashOutEmail"), EmailAddress.Example, above: Paragraph(Texts.Get("CashOutEmailHint"))),
        SendPanel(Badge(Texts.Get("CashOutEmail"), Tone.Blue)));
}
