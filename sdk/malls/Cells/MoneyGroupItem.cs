namespace Quarlo.Sdk.Malls;

/// <summary>A sum of money, with how often it can still be claimed or else the mark of a novice item.</summary>
public sealed class MoneyGroupItem : BaseMallTaskGroupItem
{
    private Image bgIcon = null!;
    private Node des = null!, des1 = null!;
    private Label count = null!;

    /// <summary>The colour of the count while some claims are left.</summary>
    public string localColor { get; set; } = "#178A3E";

    public static Node Create() => Create(new MoneyGroupItem());

    protected override IEnumerable<Node> Build(Node price) =>
    [
        Picture(Length.Fill, 78).As(out bgIcon),
        price,
        Row(Text(Texts.Get("MallLeft"), Styles.Caption), Text(style: Styles.Caption).Named("Count").As(out count))
            .Gap(Spacing.Tight).Tall(30).As(out des),
        Badge(Texts.Get("MallNovice"), Tone.Pink).Named("Novice").Tall(30).As(out des1),
    ];

    protected override void Show(WithdrawItems item)
    {
        bgIcon.Sprite = Sprite.Load(item.IsNovice ? "coins" : "coin");
        (des.Active, des1.Active) = (!item.IsNovice, item.IsNovice);
        count.Text = $"{Math.Max((long)item.maxWithdrawTimes - item.withdrawTimes, 0)}";
        count.Color = item.IsOnSale ? String2Color(localColor) : Palette.Bad;
    }
}
