/*
 * Adds a picture and a name above the price, which the base class fills before it calls Show.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>A thing to own, with the server's picture of it and its name.</summary>
public sealed class GoodsGroupItem : BaseMallTaskGroupItem
{
    private Image icon = null!;
    private Label name = null!;

    public static Node Create() => Create(new GoodsGroupItem());

    protected override IEnumerable<Node> Build(Node price) =>
    [
        Picture(Length.Fill, 120).Named("Icon").As(out icon),
        Text(style: Styles.Caption).Named("Name").Tall(32).As(out name),
        price,
    ];

    protected override void Show(WithdrawItems item)
    {
        (name.Text, icon.Sprite) = (MallTitles.Of(item.title), Sprite.Load("gift"));
        // Comes after the stock gift picture is set, which would otherwise overwrite the server's
        // or leave a reused cell showing its last item.
        LoadUtils.SetImage(item.image, icon);
    }
}
