/*
 * Breaks the items into rows and stacks these as strips. Measuring and placing both go through
 * Rows with the same width, so the height asked for matches the rows that are placed. The wanted
 * width is that of all items in a single row.
 */
namespace Quarlo.Engine;

/// <summary>Lines children up like words, starting a new row when one is full.</summary>
public sealed class FlowLayout : Layout
{
    private protected override float MeasureWidth(Node[] items) => items.Sum(Arranger.WantedWidth) + Gaps(items.Length);

    private protected override float MeasureHeight(Node[] items, float width)
    {
        var rows = Rows(items, width);
        return rows.Sum(row => RowHeight(row, width)) + Gaps(rows.Count);
    }

    private protected override void Place(Node[] items, Box room)
    {
        var width = room.Size.X;
        var rows = Rows(items, width);
        foreach (var (row, strip) in rows.Zip(Strips(room, [.. rows.Select(row => RowHeight(row, width))])))
            PlaceSideBySide([.. row], [.. row.Select(item => Arranger.WidthIn(item, width))], strip);
    }

    private static float RowHeight(List<Node> row, float width) =>
        row.Max(item => Arranger.WantedHeight(item, Arranger.WidthIn(item, width)));

    private List<List<Node>> Rows(Node[] items, float width)
    {
        var rows = new List<List<Node>>();
        var used = 0f;
        foreach (var item in items)
        {
            var wanted = Arranger.WidthIn(item, width);
            // With a width of 100 and a gap of 10, items of 40 and 40 share a row (50 + 40 fits)
            // and a third of 30 starts another. The small tolerance keeps rounding from wrapping
            // an item that just fits.
            if (rows.Count == 0 || used + wanted > width + 0.01f)
            {
                rows.Add([]);
                used = 0;
            }
            rows[^1].Add(item);
            used += wanted + Gap;
        }
        return rows;
    }
}
