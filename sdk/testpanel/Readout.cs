namespace Quarlo.Sdk.TestPanel;

/// <summary>One balance, with the name and the drawing of what it counts.</summary>
internal sealed class Readout : Component
{
    private Image icon = null!;
    private Label caption = null!, figure = null!;

    public static Node Create(string art, string name)
    {
        var readout = new Readout();
        return Column(
                Row(Art(art, 34).As(out readout.icon), Text(name, Styles.Caption.OnDark()).As(out readout.caption))
                    .Gap(Spacing.Tight),
                Text("–", Styles.Heading.In(Palette.Gold)).Named("Figure").As(out readout.figure))
            .Gap(0).Carrying(readout);
    }

    public void Show(double amount) => figure.Text = amount.ToCurrencyString(isAdjust: true);

    /// <summary>Names the kind too: a fetch and a notification put the host's two kinds in opposite read-outs.</summary>
    public void Show(CoinCodes kind, double amount)
    {
        (icon.Sprite, caption.Text) = (kind.FindSprite(), kind.name);
        Show(amount);
    }
}
