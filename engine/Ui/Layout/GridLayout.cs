/*
 * Fills cells row by row in child order, with columns as wide as the room allows and row heights
 * measured at that width. Without children both measures come to the gaps and zero.
 */
namespace Quarlo.Engine;

/// <summary>Equal columns; each row is as tall as its tallest child.</summary>
public sealed class GridLayout(int columns) : Layout
{
    private protected override float MeasureWidth(Node[] items) =>
        items.Select(Arranger.WantedWidth).DefaultIfEmpty().Max() * columns + Gaps(columns);

    private protected override float MeasureHeight(Node[] items, float width)
    {
        var heights = RowHeights(items, width);
        return heights.Sum() + Gaps(heights.Length);
    }

    private protected override void Place(Node[] items, Box room)
    {
        var strips = Strips(room, RowHeights(items, room.Size.X));
        var width = CellWidth(room.Size.X);
        for (var i = 0; i < items.Length; i++)
        {
            // With 3 columns, item 4 lands in row 1, column 1. RowHeights chunks the items in the
            // same order, so the strip's index matches.
            var strip = strips[i / columns];
            var min = strip.Min + new Vector2(i % columns * (width + Gap), 0);
            Arranger.PlaceIn(items[i], new Box(min, min + new Vector2(width, strip.Size.Y)), Anchors.Centre);
        }
    }

    /// <summary>
    /// A width of 320 with 3 columns and a gap of 10 leaves (320 - 20) / 3 = 100 for each.
    /// </summary>
    private float CellWidth(float width) => (width - Gaps(columns)) / columns;

    private float[] RowHeights(Node[] items, float width) =>
        [.. items.Chunk(columns)
            .Select(row => row.Max(item => Arranger.WantedHeight(item, Arranger.WidthIn(item, CellWidth(width)))))];
}
