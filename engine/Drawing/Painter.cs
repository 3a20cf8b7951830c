namespace Quarlo.Engine;

/// <summary>What a graphic draws with. Its origin is the node's centre and, as in Skia, y points down.</summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.55f, 0.1f, 0, 0.04f, 0.3f, 0.55f, 0.1f, 0, 0.03f, 0.3f, 0.55f, 0.1f, 0, 0.09f, 0, 0, 0, 1, 0]);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly SKPaint imagePaint = new();

    private Matrix3x2 matrix;
    private bool grey;

    /// <summary>The node's size.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The opacity handed down by the node and those above it.</summary>
    public float Alpha { get; private set; }

    /// <summary>Skia's canvas, set to the node's coordinates.</summary>
    public SKCanvas Canvas => Use(matrix);

    internal RasterCache Rasters { get; } = new();
    internal SKCanvas Target { get; set; } = null!;

    /// <summary>The pixels behind <see cref="Target"/>, if it draws in software.</summary>
    internal FrameBuffer? Buffer { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    internal float Density { get; set; }

    /// <summary>A shared paint that fills with a colour at the node's opacity; good until the next drawing call.</summary>
    public SKPaint Brush(Color color, bool smooth = true)
    {
        paint.Color = color.Faded(Alpha);
        paint.IsAntialias = smooth;
        paint.ColorFilter = grey ? GreyFilter : null;
        return paint;
    }

    /// <summary>Draws a sprite of the given size around a point, multiplied by a colour.</summary>
    public void DrawSprite(Sprite sprite, Vector2 size, Color color, Vector2 centre = default)
    {
        if (size.X > 0 && size.Y > 0)
            Blit(sprite, size, color, Matrix3x2.CreateTranslation(centre) * matrix);
    }

    public void Dispose()
    {
        Rasters.Dispose();
        paint.Dispose();
        imagePaint.Dispose();
    }

    internal void Aim(in Matrix3x2 toPixels, Vector2 size, float alpha, bool isGrey) =>
        (matrix, Size, Alpha, grey) = (Matrix3x2.CreateScale(1, -1) * toPixels, size, alpha, isGrey);

    internal void DrawParticle(Sprite sprite, float side, Color color, float alpha, in Matrix3x2 placement) =>
        Blit(sprite, new Vector2(side), color.Faded(alpha), placement * matrix);

    internal SKCanvas Use(in Matrix3x2 m)
    {
        Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return Target;
    }

    private static Color? Tint(Color color) => color is { R: 1, G: 1, B: 1 } ? null : color.WithAlpha(1);

    private void Blit(Sprite sprite, Vector2 size, Color color, in Matrix3x2 m)
    {
        var raster = Rasters.Get(sprite, size, Density, Tint(color), grey);
        var (width, height, opacity) = (raster.Width, raster.Height, color.A * Alpha);
        Blitter blitter = default;
        var isDirect = Buffer?.TryBlitter(opacity, out blitter) == true;
        var atRest = m is { M12: 0, M21: 0 }
            && MathF.Abs(m.M11 * size.X - width) < 0.6f && MathF.Abs(m.M22 * size.Y - height) < 0.6f;
        if (atRest)
        {
            // On whole pixels a raster is copied as it is, which is both sharper and several times faster.
            var (left, top) = (MathF.Round(m.M31 - width / 2f + 0.01f), MathF.Round(m.M32 - height / 2f + 0.01f));
            if (!isDirect || sprite.IsOpaque || !blitter.TryCopy(raster, (int)left, (int)top))
                Use(Matrix3x2.Identity).DrawImage(raster.Image, left, top, default, ImagePaint(opacity));
            return;
        }
        var placed = new Matrix3x2(size.X / width, 0, 0, size.Y / height, -size.X / 2, -size.Y / 2) * m;
        if (!isDirect || !blitter.TryTransform(raster, placed))
            Use(placed).DrawImage(raster.Image, 0, 0, Smooth, ImagePaint(opacity));
    }

    private SKPaint ImagePaint(float opacity)
    {
        imagePaint.Color = Color.White.WithAlpha(opacity);
        return imagePaint;
    }
}
