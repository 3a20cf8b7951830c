/*
 * Builds and fills the card for one day of the sign-in. Create makes the card once, with its award
 * still blank, and Show may then be called again whenever the state changes, since it sets
 * everything that varies.
 */
namespace Quarlo.Sdk.Rewards;

/// <summary>One day of the sign-in.</summary>
internal sealed class SignItem : Component
{
    /// <summary>
    /// The mask is translucent, so the award still shows through under the tick.
    /// </summary>
    private static readonly Sprite Mask = Shapes.Flat(Palette.Well.Faded(0.7f), 24);

    private Node signed = null!;
    private Image coinIcon = null!;
    private Label amountText = null!;

    /// <summary>The last day has a row to itself, and a chest.</summary>
    public static SignItem Create(int day)
    {
        // The component comes first because the building calls below store their nodes in its
        // fields; it joins the finished card at the end.
        var item = new SignItem();
        var icon = Art("coin", 64).As(out item.coinIcon);
        var amount = Text(style: Styles.Heading).As(out item.amountText);
        return Card(
                Badge(Texts.Format("Dayx", day), day < SignInModel.Days ? Tone.Purple : Tone.Pink),
                day < SignInModel.Days ? Column(icon, amount).Gap(0) : Row(Art("chest-open", 120), icon, amount),
                Shape(Mask).Named("signed").Fill().Pin(Anchors.Centre).With(Art("tick", 84)).Hidden().As(out item.signed))
            .Named($"item{day}").Add(item);
    }

    /// <summary>
    /// The caller never passes both flags as true: a signed day is no longer due.
    /// </summary>
    public void Show(RyAward award, bool isSigned, bool isDue)
    {
        SDKTool.SetCurrencyIcon(coinIcon, award.sysCode, award.sysIcon);
        amountText.Text = award.amount.ToCurrencyString();
        signed.Active = isSigned;
        Node.SetChosen(isDue);
    }
}
