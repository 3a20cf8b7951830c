/*
 * Settles widths before heights: Wanted fits an item to the room's width and then asks for its
 * height at that width. Both measuring and placing go through it, so the two agree.
 */
namespace Quarlo.Engine;

/// <summary>Stacks children from the top down.</summary>
public sealed class VerticalLayout : Layout
{
    /// <summary>
    /// DefaultIfEmpty makes the width 0 when there are no children, where Max alone would throw.
    /// </summary>
    private protected override float MeasureWidth(Node[] items) => items.Select(Arranger.WantedWidth).DefaultIfEmpty().Max();

    private protected override float MeasureHeight(Node[] items, float width) =>
        items.Sum(item => Wanted(item, width)) + Gaps(items.Length);

    private protected override void Place(Node[] items, Box room)
    {
        var heights = Share([.. items.Select(item => item.Height)], i => Wanted(items[i], room.Size.X), room.Size.Y);
        var strips = Strips(room, heights);
        for (var i = 0; i < items.Length; i++)
            Arranger.Place(items[i], strips[i], new Vector2(Arranger.WidthIn(items[i], room.Size.X), heights[i]), Alignment);
    }

    private static float Wanted(Node item, float room) => Arranger.WantedHeight(item, Arranger.WidthIn(item, room));
}
