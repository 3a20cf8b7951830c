/*
 * Settles all widths in Widths, which both the height measure and the placing use, so heights are
 * taken at the widths the items really get.
 */
namespace Quarlo.Engine;

/// <summary>Lines children up from left to right. When they are too wide, those that fit their content give way.</summary>
public sealed class HorizontalLayout : Layout
{
    private protected override float MeasureWidth(Node[] items) => items.Sum(Arranger.WantedWidth) + Gaps(items.Length);

    private protected override float MeasureHeight(Node[] items, float width) =>
        items.Zip(Widths(items, width), Arranger.WantedHeight).DefaultIfEmpty().Max();

    private protected override void Place(Node[] items, Box room) => PlaceSideBySide(items, Widths(items, room.Size.X), room);

    private float[] Widths(Node[] items, float room)
    {
        var widths = Share([.. items.Select(item => item.Width)], i => Arranger.WantedWidth(items[i]), room);
        var excess = widths.Sum() + Gaps(items.Length) - room;
        var yielding = widths.Where((_, i) => items[i].Width.Rule == LengthRule.Fit).Sum();
        if (excess <= 0 || yielding <= 0)
            return widths;
        // In a room of 100 without gaps, a fixed 40 beside fitting 60 and 20 is 20 too wide; the
        // factor 1 - 20 / 80 = 0.75 makes them 45 and 15. At zero they can give no more, and the
        // row overflows.
        var factor = Math.Max(1 - excess / yielding, 0);
        return [.. widths.Select((width, i) => items[i].Width.Rule == LengthRule.Fit ? width * factor : width)];
    }
}
