/*
 * Deals a card's icons so that exactly three cells carry the award, and plays or stops the
 * winners' animation. Layout sets the award and then deals; SetCardData alone deals the same award
 * afresh.
 */
namespace Quarlo.Sdk.Rewards;

/// <summary>A card's nine cells: the winning icon three times in colour, and six others in grey.</summary>
public sealed class CardLayout(IReadOnlyList<CardItem> items) : Component
{
    private const int Columns = 3;
    private const int Matches = 3;

    /// <summary>
    /// An icon's position is its id, and so the award id as well: valid ids run from 0 to IconCount
    /// - 1, and Icon throws for others.
    /// </summary>
    private static readonly string[] Icons =
        ["games/cherries", "crown", "games/bell", "star", "games/clover", "gem", "games/seven", "coin"];

    public static int IconCount => Icons.Length;

    public int awardId { get; private set; }

    public static Sprite Icon(int id) => Sprite.Load(Icons[id]);

    public static Node Create()
    {
        List<CardItem> items = [.. Enumerable.Range(0, Columns * Columns).Select(_ => CardItem.Create())];
        return Grid(Columns, items.Select(item => item.Node)).Padded(Spacing.Small).Backed(Shapes.Well)
            .Carrying(new CardLayout(items));
    }

    public void Layout(int awardId)
    {
        this.awardId = awardId;
        SetCardData();
    }

    /// <summary>Deals the icons to the cells at random.</summary>
    public void SetCardData()
    {
        List<CardItem> cells = [.. items];
        // With award 2, seven ids are left for the six other cells. Draw removes each id it takes,
        // so no losing icon appears twice, let alone three times. Fewer than seven icons in all
        // would empty this list too early.
        List<int> others = [.. Enumerable.Range(0, IconCount).Where(id => id != awardId)];
        for (var dealt = 0; dealt < items.Count; dealt++)
        {
            var id = dealt < Matches ? awardId : Draw(others);
            Draw(cells).SetIcon(id, Icon(id), isGrey: id != awardId);
        }
    }

    public int GetSameIdCount(int id) => items.Count(item => item.cardId == id);

    public void PlayAwardCardAni()
    {
        foreach (var item in items.Where(item => item.cardId == awardId))
            item.PlayAni();
    }

    /// <summary>
    /// Stops all the cells, not just those that match, so it also works after a new deal has moved
    /// the award elsewhere.
    /// </summary>
    public void ResetLayout()
    {
        foreach (var item in items)
            item.StopAni();
    }

    /// <summary>
    /// Picks at random and removes the pick, so that no cell is dealt twice.
    /// </summary>
    private static T Draw<T>(List<T> heap)
    {
        var drawn = Dice.Pick(heap);
        heap.Remove(drawn);
        return drawn;
    }
}
