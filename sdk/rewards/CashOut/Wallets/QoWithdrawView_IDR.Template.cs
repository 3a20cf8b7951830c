namespace Quarlo.Sdk.Rewards;

public partial class QoWithdrawView_IDR
{
    private Node choices = null!;
    private InputField nameInput = null!;
    private Label nameText = null!, walletText = null!;

    protected override Node Build() => Frame(
        Art("wallet", 124),
        InputPanel(
            Texts.Get(Rule.LabelKey),
            Rule.Example,
            above: Row(Rule.Wallets.Select(WalletChoice)).As(out choices),
            below: LabelledField(Texts.Get("CashOutName")).Named("Name").As(out nameInput)),
        SendPanel(WalletBadge().As(out walletText), Paragraph().Named("PayeeName").As(out nameText)));

    private Node WalletChoice(string name) =>
        Card(Amount("phone", name)).Named(name).Tappable(() => OnWithdrawTypeChange(name));
}
