/*
 * Turns equally sized bitmaps into the bytes of an animated GIF. Encode builds one palette from
 * the pixels of all frames, writes the header and the colour table, then adds each frame as
 * palette indices. Compress turns those indices into codes of growing width, and Pack joins the
 * codes into bytes. Both are lazy, so each width is worked out just as its code is drawn.
 */
using SkiaSharp;

namespace Quarlo.Pictures;

/// <summary>Writes a GIF that loops for ever: one palette, and every frame whole.</summary>
internal static class Gif
{
    private const int ClearCode = 256;
    private const int EndCode = 257;
    private const int CodeLimit = 4096;

    public static byte[] Encode(IReadOnlyList<SKBitmap> frames, ushort hundredthsPerFrame)
    {
        // The pattern matches exactly one distinct size, so an empty list is refused as well as a
        // mixed one.
        if (frames.Select(frame => frame.Info.Size).Distinct().ToArray() is not [var size])
            throw new InvalidDataException("An animation needs frames, all of one size.");

        var palette = new Palette(frames.SelectMany(frame => frame.Pixels));
        byte[] dimensions = [.. Word(size.Width), .. Word(size.Height)];
        List<byte> gif = [.. "GIF89a"u8, .. dimensions, 0xF7, Palette.Transparent, 0];
        // The header's 0xF7 promises 256 colours, so entries that the palette lacks are filled
        // with zeros.
        foreach (var colour in Enumerable.Range(0, 256).Select(palette.Colours.ElementAtOrDefault))
            gif.AddRange([colour.Red, colour.Green, colour.Blue]);

        // The extension that makes it loop, under the name that the format fixes.
        gif.AddRange([0x21, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1, 0, 0, 0]);

        foreach (var frame in frames)
        {
            const byte ClearAfterwardsWithTransparency = 0b1001;
            gif.AddRange([0x21, 0xF9, 4, ClearAfterwardsWithTransparency, .. Word(hundredthsPerFrame), Palette.Transparent, 0]);
            gif.AddRange([0x2C, 0, 0, 0, 0, .. dimensions, 0, 8]);
            // A block's length must fit in one byte, hence 255; the zero after the loop ends the
            // frame's data.
            foreach (var block in Pack(Compress(Array.ConvertAll(frame.Pixels, palette.IndexOf))).Chunk(255))
                gif.AddRange([(byte)block.Length, .. block]);
            gif.Add(0);
        }

        return [.. gif, 0x3B];
    }

    private static byte[] Word(int value) => [(byte)value, (byte)(value >> 8)];

    /// <summary>LZW: each code is as wide as the highest code that the table holds when it is written.</summary>
    private static IEnumerable<(int Code, int Width)> Compress(byte[] indices)
    {
        // The first pair stored gets 258, the code after EndCode. With 255 pairs the highest code
        // is 512, and the width grows from 9 bits to 10.
        var table = new Dictionary<(int Prefix, byte Next), int>();
        (int, int) Sized(int code) => (code, int.Log2(EndCode + table.Count) + 1);

        yield return Sized(ClearCode);
        int prefix = indices[0];
        foreach (var index in indices.Skip(1))
        {
            if (table.TryGetValue((prefix, index), out var longer))
            {
                prefix = longer;
                continue;
            }

            yield return Sized(prefix);
            table[(prefix, index)] = EndCode + table.Count + 1;
            prefix = index;
            if (EndCode + table.Count < CodeLimit - 2) continue;
            // The clear code is still written at the full table's width, 12 bits, so it must come
            // before the table is emptied.
            yield return Sized(ClearCode);
            table.Clear();
        }

        yield return Sized(prefix);
        // A reader adds one more entry after the last prefix, which this table never stores, so
        // the width counts it.
        yield return (EndCode, int.Log2(EndCode + table.Count + 1) + 1);
    }

    private static IEnumerable<byte> Pack(IEnumerable<(int Code, int Width)> codes)
    {
        var (bits, count) = (0, 0);
        foreach (var (code, width) in codes)
        {
            // Codes fill bytes from the lowest bit up. ClearCode in 9 bits gives the byte 0 and
            // leaves a single 1 for the next; at most 7 bits wait between codes.
            bits |= code << count;
            for (count += width; count >= 8; count -= 8, bits >>= 8) yield return (byte)bits;
        }

        if (count > 0) yield return (byte)bits;
    }
}
