/*
 * Reduces any number of colours to at most 255 and maps pixels to them. The constructor counts the
 * solid colours, puts them in one box and keeps splitting the box with the greatest spread; each
 * final box gives its average as a colour. IndexOf then finds the closest entry for a pixel and
 * remembers the answer.
 */
using SkiaSharp;

namespace Quarlo.Pictures;

/// <summary>The 255 colours that suit a set of pixels best, found by median cut, and one more entry for transparency.</summary>
internal sealed class Palette
{
    /// <summary>
    /// Serves both as the index of the transparent entry and as the limit on boxes, so real colours
    /// take indices 0 to 254 at most.
    /// </summary>
    public const byte Transparent = 255;

    private static readonly Func<SKColor, int>[] Channels = [colour => colour.Red, colour => colour.Green, colour => colour.Blue];

    /// <summary>
    /// Filled by IndexOf, so the search through the palette runs once for each distinct colour;
    /// this also makes IndexOf unfit for parallel calls.
    /// </summary>
    private readonly Dictionary<SKColor, byte> nearest = [];

    public Palette(IEnumerable<SKColor> pixels)
    {
        var boxes = new PriorityQueue<Box, double>();
        boxes.Enqueue(new Box([.. pixels.Where(IsSolid).CountBy(pixel => pixel.WithAlpha(255))]), 0);
        // The queue yields the lowest priority first, hence the negated spread. A box of one
        // colour has spread 0 and comes last, so meeting one in front means that nothing is left
        // to split.
        while (boxes.Count < Transparent && boxes.Peek().Counts.Length > 1)
            foreach (var half in boxes.Dequeue().Split())
                boxes.Enqueue(half, -Channels.Sum(half.Spread));
        Colours = [.. boxes.UnorderedItems.Select(item => item.Element.Average)];
    }

    public IReadOnlyList<SKColor> Colours { get; }

    public byte IndexOf(SKColor pixel)
    {
        if (!IsSolid(pixel)) return Transparent;
        if (!nearest.TryGetValue(pixel, out var index))
            nearest[pixel] = index = (byte)Colours.Index().MinBy(entry => Distance(entry.Item, pixel)).Index;
        return index;
    }

    private static bool IsSolid(SKColor pixel) => pixel.Alpha >= 128;

    private static double Distance(SKColor a, SKColor b) => Channels.Sum(channel => Math.Pow(channel(a) - channel(b), 2));

    private sealed record Box(KeyValuePair<SKColor, int>[] Counts)
    {
        public SKColor Average => new(Rounded(Channels[0]), Rounded(Channels[1]), Rounded(Channels[2]));

        public double Spread(Func<SKColor, int> channel)
        {
            var mean = Mean(channel);
            return Counts.Sum(count => count.Value * Math.Pow(channel(count.Key) - mean, 2));
        }

        /// <summary>
        /// Halves the number of distinct colours, not of pixels: five colours become two and three.
        /// </summary>
        public Box[] Split()
        {
            var widest = Channels.MaxBy(Spread)!;
            var sorted = Counts.OrderBy(count => widest(count.Key)).ToArray();
            return [new Box(sorted[..(sorted.Length / 2)]), new Box(sorted[(sorted.Length / 2)..])];
        }

        /// <summary>
        /// Weighted by pixels: three with red 10 and one with red 50 average 20.
        /// </summary>
        private double Mean(Func<SKColor, int> channel) =>
            Counts.Sum(count => (double)count.Value * channel(count.Key)) / Counts.Sum(count => count.Value);

        private byte Rounded(Func<SKColor, int> channel) => (byte)Math.Round(Mean(channel));
    }
}
