using System.Runtime.InteropServices;

namespace Quarlo.Engine;

/// <summary>A sprite as pixels of one size and colouring.</summary>
internal sealed class Raster : IDisposable
{
    private readonly RasterKey key;
    private readonly SKBitmap bitmap;
    private SKImage? image;
    private int? version;

    public Raster(RasterKey key)
    {
        this.key = key;
        var alpha = key.Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        bitmap = new SKBitmap(new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, alpha));
    }

    public int Width => key.Width;
    public int Height => key.Height;
    public long LastUsed { get; set; }

    /// <summary>Premultiplied, row by row from the top.</summary>
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>A copy for Skia, which may hold on to it until the frame is flushed.</summary>
    public SKImage Image => image ??= SKImage.FromBitmap(bitmap);

    /// <summary>Paints what has changed of the sprite, which is <paramref name="size"/> units large.</summary>
    public void Refresh(Vector2 size)
    {
        if (version == key.Sprite.Version)
            return;
        using var canvas = new SKCanvas(bitmap);
        if (version is { } known && key.Sprite.ChangedSince(known) is { } part)
        {
            var pixels = new SKRect(part.Left * Width, part.Top * Height, part.Right * Width, part.Bottom * Height);
            canvas.ClipRect(SKRect.Inflate(pixels, 2, 2));
        }
        canvas.Clear();
        if (key.IsGrey)
        {
            using var paint = new SKPaint { ColorFilter = Painter.GreyFilter };
            canvas.SaveLayer(paint);
        }
        canvas.Scale(Width / size.X, Height / size.Y);
        key.Sprite.Paint(canvas, size);
        if (key.Tint is { } tint)
            canvas.DrawColor((SKColor)tint, SKBlendMode.Modulate);
        canvas.RestoreToCount(1);

        // Pixels that will never change are shared with the image instead.
        if (key.Sprite is not BitmapSprite)
            bitmap.SetImmutable();
        image?.Dispose();
        (image, version) = (null, key.Sprite.Version);
    }

    public void Dispose()
    {
        image?.Dispose();
        bitmap.Dispose();
    }
}

internal readonly record struct RasterKey(Sprite Sprite, int Width, int Height, Color? Tint, bool IsGrey);
