/*
 * Puts a picture above the price that the base class builds and fills.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>A gift card, under the server's picture of it.</summary>
public sealed class CardGroupItem : BaseMallTaskGroupItem
{
    private Image icon = null!;

    public static Node Create() => Create(new CardGroupItem());

    protected override IEnumerable<Node> Build(Node price) => [Picture(Length.Fill, 120).Named("Icon").As(out icon), price];

    protected override void Show(WithdrawItems item)
    {
        // Replaces the previous item's picture when the cell is used again, until the server's has
        // loaded.
        icon.Sprite = Sprite.Load("gift-card");
        LoadUtils.SetImage(item.image, icon);
    }
}
