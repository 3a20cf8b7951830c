/*
 * Lays out the selection page, a tip above a scrolling grid of two columns. Build leaves the grid
 * empty in slots, and OnStart later fills it with one Slot card per gift, whose tap sends the
 * choice.
 */
namespace Quarlo.Sdk.Malls;

public partial class QoOnlineShopGiftSelectionView
{
    private Node slots = null!;

    protected override Node Build() =>
        FullPage(Texts.Get("ShopChooseTitle"), CloseView, null,
            DarkPanel(Row(
                Art("gift", 76).Bobbing(5),
                Prose(Texts.Get("ShopChooseTip"), Styles.Small.OnDark())).Gap(Spacing.Medium)).Padded(24, Spacing.Small),
            Panel(Scroll(Grid(2).As(out slots))).Fill());

    /// <summary>
    /// The index also picks the figure from nums, so it must stay below nums.Count; OnStart's Take
    /// sees to that.
    /// </summary>
    private Node Slot(OnlineShopGoods gift, int index) =>
        Card(
            GiftPicture.Create(gift, 176, index),
            Text(MallTitles.Of(gift.title), Styles.Body).Named("Name"),
            Row(
                Text($"{nums[index]} {Texts.Get("item task32")}", Styles.Caption).Named("Count"),
                Badge(Texts.Get("Sample"), Tone.Purple).Padded(10, 0).Tall(32)).Gap(Spacing.Tight))
        .Named($"Gift{index}").Tall(304).Tappable(() => Choose(gift)).Chooses();
}
