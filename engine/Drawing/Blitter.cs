using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quarlo.Engine;

/// <summary>
/// Lays rasters over a picture in memory, eight pixels at a time. Skia gives the same result, but prepares so much for each
/// image that a burst of particles takes it three times as long.
/// </summary>
/// <param name="target">Premultiplied pixels with the alpha in the top byte, row by row from the top.</param>
/// <param name="opacity">From 0 to 1.</param>
internal readonly ref struct Blitter(Span<uint> target, int stride, SKRectI clip, float opacity)
{
    private const int Lanes = 8;

    /// <summary>Weights and positions between two pixels count in this many steps.</summary>
    private const int Whole = 256;

    private const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    private readonly Span<uint> target = target;
    private readonly ushort weight = (ushort)(Math.Clamp(opacity, 0, 1) * Whole + 0.5f);

    public static bool IsSupported => Vector256.IsHardwareAccelerated;

    /// <summary>Draws a raster as it is, with its top left corner on a pixel. False if that is left to Skia.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryCopy(Raster raster, int left, int top)
    {
        var area = SKRectI.Intersect(clip, SKRectI.Create(left, top, raster.Width, raster.Height));
        var width = area.Width;
        if (width < Lanes)
            return false;
        var pixels = raster.Pixels;
        var (fade, isFaded) = (Vector256.Create(weight), weight < Whole);
        var tail = Vector256.GreaterThanOrEqual(Vector256<int>.Indices, Vector256.Create(Lanes - width % Lanes)).AsUInt32();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            ref var from = ref MemoryMarshal.GetReference(pixels.Slice((y - top) * raster.Width + area.Left - left, width));
            ref var to = ref MemoryMarshal.GetReference(target.Slice(y * stride + area.Left, width));
            for (var x = 0; x < width; x += Lanes)
            {
                // The last step reaches back over pixels that are done, and leaves them as they are.
                var at = Math.Min(x, width - Lanes);
                var source = Vector256.LoadUnsafe(ref from, (nuint)at);
                if (at < x)
                    source &= tail;
                Blend(isFaded ? Scale(source, fade) : source, ref Unsafe.Add(ref to, at));
            }
        }
        return true;
    }

    /// <summary>Draws a raster smoothly through a transform of its pixels. False if that is left to Skia.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryTransform(Raster raster, in Matrix3x2 toTarget)
    {
        var (width, height) = (raster.Width, raster.Height);
        if (width < 2 || height < 2 || stride < Lanes || !Matrix3x2.Invert(toTarget, out var back))
            return false;
        var covered = new Box(Vector2.Zero, new Vector2(width, height)).Transformed(toTarget);
        ref var pixels = ref MemoryMarshal.GetReference(raster.Pixels);
        var fade = Vector256.Create(weight);
        var (lastU, lastV) = (Vector256.Create((width - 1) * Whole - 1), Vector256.Create((height - 1) * Whole - 1));
        for (var y = Math.Max((int)covered.Min.Y, clip.Top); y < clip.Bottom && y < covered.Max.Y; y++)
        {
            var origin = Vector2.Transform(new Vector2(0.5f, y + 0.5f), back);
            var (first, end) = Within(origin.X, back.M11, width, Within(origin.Y, back.M12, height, (clip.Left, clip.Right)));
            ref var row = ref MemoryMarshal.GetReference(target.Slice(y * stride, stride));
            for (var x = first; x < end; x += Lanes)
            {
                var at = Math.Min(x, stride - Lanes);
                var columns = Vector256<int>.Indices + Vector256.Create(at);
                var (u, v) = (Locate(columns, origin.X, back.M11, lastU), Locate(columns, origin.Y, back.M12, lastV));
                var inside = Vector256.GreaterThanOrEqual(columns, Vector256.Create(x))
                    & Vector256.LessThan(columns, Vector256.Create(end));
                Blend(Scale(Sample(ref pixels, width, u, v), fade & inside.AsUInt16()), ref Unsafe.Add(ref row, at));
            }
        }
        return true;
    }

    /// <summary>Those of the columns at which a coordinate that changes evenly lies between 0 and its limit.</summary>
    [MethodImpl(Inline)]
    private static (int First, int End) Within(float start, float step, int limit, (int First, int End) columns)
    {
        if (step == 0)
            return start >= 0 && start < limit ? columns : default;
        var (atZero, atLimit) = ((int)MathF.Ceiling(-start / step), (int)MathF.Ceiling((limit - start) / step));
        return (Math.Max(columns.First, Math.Min(atZero, atLimit)), Math.Min(columns.End, Math.Max(atZero, atLimit)));
    }

    /// <summary>One coordinate in the raster for each column. It never leaves the raster, whatever the transform.</summary>
    [MethodImpl(Inline)]
    private static Vector256<int> Locate(Vector256<int> columns, float start, float step, Vector256<int> last)
    {
        var place = Vector256.ConvertToSingle(columns) * (step * Whole) + Vector256.Create((start - 0.5f) * Whole);
        return Vector256.Min(Vector256.Max(Vector256.ConvertToInt32Native(place), Vector256<int>.Zero), last);
    }

    /// <summary>Mixes the four pixels around each place.</summary>
    [MethodImpl(Inline)]
    private static Vector256<uint> Sample(ref uint pixels, int width, Vector256<int> u, Vector256<int> v)
    {
        var offsets = (v >> 8) * width + (u >> 8);
        var across = Twice(u.AsUInt32() & Vector256.Create(0xFFu));
        var down = Twice(v.AsUInt32() & Vector256.Create(0xFFu));
        return Mix(SampleRow(ref pixels, offsets, across), SampleRow(ref Unsafe.Add(ref pixels, width), offsets, across), down);
    }

    // Reading neighbours in pairs is faster than the processor's own gather.
    [MethodImpl(Inline)]
    private static Vector256<uint> SampleRow(ref uint row, Vector256<int> at, Vector256<ushort> across)
    {
        var low = Vector256.Create(Pair(ref row, at[0]), Pair(ref row, at[1]), Pair(ref row, at[2]), Pair(ref row, at[3]));
        var high = Vector256.Create(Pair(ref row, at[4]), Pair(ref row, at[5]), Pair(ref row, at[6]), Pair(ref row, at[7]));
        return Mix(Vector256.Narrow(low, high), Vector256.Narrow(low >> 32, high >> 32), across);
    }

    [MethodImpl(Inline)]
    private static ulong Pair(ref uint row, int at) =>
        Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref row, (uint)at)));

    [MethodImpl(Inline)]
    private static void Blend(Vector256<uint> source, ref uint target) =>
        (source + Scale(Vector256.LoadUnsafe(ref target), Twice(Vector256.Create((uint)Whole) - (source >> 24))))
        .StoreUnsafe(ref target);

    // Channels are worked on in two sets, the even and the odd bytes, so that each has sixteen bits to be multiplied in.
    [MethodImpl(Inline)]
    private static Vector256<uint> Scale(Vector256<uint> pixels, Vector256<ushort> weights) =>
        Join(Even(pixels) * weights, Odd(pixels) * weights);

    [MethodImpl(Inline)]
    private static Vector256<uint> Mix(Vector256<uint> from, Vector256<uint> to, Vector256<ushort> share)
    {
        var rest = Vector256.Create((ushort)Whole) - share;
        return Join(Even(from) * rest + Even(to) * share, Odd(from) * rest + Odd(to) * share);
    }

    [MethodImpl(Inline)]
    private static Vector256<ushort> Even(Vector256<uint> pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0xFF);

    [MethodImpl(Inline)]
    private static Vector256<ushort> Odd(Vector256<uint> pixels) => pixels.AsUInt16() >> 8;

    [MethodImpl(Inline)]
    private static Vector256<uint> Join(Vector256<ushort> even, Vector256<ushort> odd) =>
        (even >> 8 | odd & Vector256.Create((ushort)0xFF00)).AsUInt32();

    [MethodImpl(Inline)]
    private static Vector256<ushort> Twice(Vector256<uint> weights) => (weights | weights << 16).AsUInt16();
}
