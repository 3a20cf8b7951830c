/*
 * Lays out the claim dialog with the item's picture, its price, a hint, the address field that
 * OKClick reads through mail, and the confirm button that runs OKClick.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

public partial class QoConfirmInformationView
{
    private InputField mail = null!;

    protected override Node Build() =>
        Dialog(Texts.Get("MallConfirmTitle"), CloseView,
            Showpiece(isGoods ? "bag" : "gift-card", 170),
            AmountChip("cash", Account.Money(_withdrawInfo.amount)).Named("Price"),
            Paragraph(Texts.Get("MallConfirmTip"), Styles.Small.In(Palette.Muted)),
            LabelledField(Texts.Get("CashOutEmail"), EmailAddress.Example).Named("Mail").As(out mail),
            BigButton(Texts.Get("Confirm"), Tone.Green, OKClick).Named("OK").Margins(top: Spacing.Small));
}
