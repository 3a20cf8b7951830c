using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quarlo.Engine;

/// <summary>Pixels: a decoded PNG, JPEG or GIF, or a surface to paint on.</summary>
public sealed class BitmapSprite(SKBitmap pixels) : Sprite
{
    private const long MostPixels = 32 << 20;

    /// <summary>The pixels that have been changed since the version that was painted last.</summary>
    private SKRect changed;

    private int paintedVersion;

    public override Vector2 NativeSize => new(pixels.Width, pixels.Height);

    /// <summary>Four bytes a pixel, alpha last, row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => pixels.GetPixelSpan();

    /// <summary>The edges that keep their size while the middle stretches.</summary>
    public Insets? Slices { get; set; }

    /// <summary>The frames of an animated picture with their seconds; empty for a still one.</summary>
    public IReadOnlyList<(Sprite Sprite, float Seconds)> Frames { get; private set; } = [];

    /// <summary>A transparent surface to paint on.</summary>
    public static BitmapSprite Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Transparent);
        return new BitmapSprite(bitmap);
    }

    /// <summary>The picture in a file's bytes, or null when they hold none.</summary>
    public static BitmapSprite? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height * Math.Max(codec.FrameCount, 1) > MostPixels)
            return null;
        var first = DecodeFrame(codec, 0);
        if (first is not null && codec.FrameCount > 1)
        {
            first.Frames = [.. codec.FrameInfo.Select((frame, index) =>
                ((Sprite)(DecodeFrame(codec, index) ?? first), Math.Max(frame.Duration, 20) / 1000f))];
        }
        return first;
    }

    /// <summary>Changes the pixels.</summary>
    public void Edit(Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(pixels);
        paint(canvas);
        Change(SKRect.Create(pixels.Width, pixels.Height));
    }

    /// <summary>Clears a disc with a smooth rim, and counts the pixels that had been visible and no longer are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Erase(Vector2 centre, float radius)
    {
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (width, height, reach, cleared) = (pixels.Width, pixels.Height, radius + 1, 0);
        for (var y = Math.Max((int)(centre.Y - reach), 0); y < height && y < centre.Y + reach; y++)
        {
            var dy = y - centre.Y;
            var half = MathF.Sqrt(Math.Max(reach * reach - dy * dy, 0));
            for (var x = Math.Max((int)(centre.X - half), 0); x < width && x < centre.X + half; x++)
            {
                ref var pixel = ref all[y * width + x];
                var alpha = pixel >> 24;
                if (alpha == 0)
                    continue;
                var left = (uint)(255 * Math.Clamp(new Vector2(x - centre.X, dy).Length() - radius, 0, 1));
                // The colours are premultiplied, so they fade along with the alpha.
                if (left < alpha)
                {
                    foreach (ref var channel in MemoryMarshal.AsBytes(new Span<uint>(ref pixel)))
                        channel = (byte)(channel * left / alpha);
                }
                cleared += left == 0 ? 1 : 0;
            }
        }
        Change(SKRect.Create(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach));
        return cleared;
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        (changed, paintedVersion) = (SKRect.Empty, Version);
        using var pixmap = pixels.PeekPixels();
        using var image = SKImage.FromPixels(pixmap);
        var target = SKRect.Create(size.X, size.Y);
        if (Slices is { } edge)
        {
            var middle = new SKRectI(
                (int)edge.Left, (int)edge.Top, pixels.Width - (int)edge.Right, pixels.Height - (int)edge.Bottom);
            canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear);
            return;
        }
        var shrunk = canvas.TotalMatrix.ScaleX * size.X < pixels.Width / 2f;
        canvas.DrawImage(
            image, target, new SKSamplingOptions(SKFilterMode.Linear, shrunk ? SKMipmapMode.Linear : SKMipmapMode.None));
    }

    internal override SKRect? ChangedSince(int version) =>
        version == paintedVersion ? SKMatrix.CreateScale(1f / pixels.Width, 1f / pixels.Height).MapRect(changed) : null;

    private void Change(SKRect part)
    {
        changed = changed.IsEmpty ? part : SKRect.Union(changed, part);
        Version++;
    }

    private static BitmapSprite? DecodeFrame(SKCodec codec, int index)
    {
        var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels(), new SKCodecOptions(index)) == SKCodecResult.Success
            ? new BitmapSprite(bitmap)
            : null;
    }
}
