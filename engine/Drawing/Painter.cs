namespace Quarlo.Engine;

/// <summary>What a graphic draws with. Its origin is the node's centre and, as in Skia, y points down.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly SKColorFilter greyFilter = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.55f, 0.1f, 0, 0.04f, 0.3f, 0.55f, 0.1f, 0, 0.03f, 0.3f, 0.55f, 0.1f, 0, 0.09f, 0, 0, 0, 1, 0]);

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

    /// <summary>Pixels per canvas unit.</summary>
    internal float Density { get; set; }

    /// <summary>A shared paint that fills with a colour at the node's opacity; good until the next drawing call.</summary>
    public SKPaint Brush(Color color, bool smooth = true)
    {
        paint.Color = color.Faded(Alpha);
        paint.IsAntialias = smooth;
        paint.ColorFilter = grey ? greyFilter : null;
        return paint;
    }

    /// <summary>Draws a sprite of the given size around a point, multiplied by a colour.</summary>
    public void DrawSprite(Sprite sprite, Vector2 size, Color color, Vector2 centre = default)
    {
        if (size.X > 0 && size.Y > 0)
            Blit(Rasters.Get(sprite, size, Density, Tint(color)), size, color.A, Matrix3x2.CreateTranslation(centre) * matrix);
    }

    public void Dispose()
    {
        Rasters.Dispose();
        paint.Dispose();
        greyFilter.Dispose();
    }

    internal void Aim(in Matrix3x2 toPixels, Vector2 size, float alpha, bool isGrey) =>
        (matrix, Size, Alpha, grey) = (Matrix3x2.CreateScale(1, -1) * toPixels, size, alpha, isGrey);

    internal void DrawParticle(Sprite sprite, float side, Color color, float alpha, in Matrix3x2 placement) =>
        Blit(Rasters.Get(sprite, new Vector2(side), Density, Tint(color)), new Vector2(side), color.A * alpha,
            placement * matrix);

    internal SKCanvas Use(in Matrix3x2 m)
    {
        Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return Target;
    }

    private static Color? Tint(Color color) => color is { R: 1, G: 1, B: 1 } ? null : color.WithAlpha(1);

    private void Blit(SKImage image, Vector2 size, float alpha, in Matrix3x2 m)
    {
        var brush = Brush(Color.White.WithAlpha(alpha), smooth: false);
        var (width, height) = (image.Width, image.Height);
        var atRest = m is { M12: 0, M21: 0 }
            && MathF.Abs(m.M11 * size.X - width) < 0.6f && MathF.Abs(m.M22 * size.Y - height) < 0.6f;
        if (atRest)
        {
            // On whole pixels a raster is copied as it is, which is both sharper and several times faster.
            Target.ResetMatrix();
            Target.DrawImage(
                image, MathF.Round(m.M31 - width / 2f + 0.01f), MathF.Round(m.M32 - height / 2f + 0.01f), default, brush);
        }
        else
        {
            Use(m).DrawImage(image, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), Smooth, brush);
        }
    }
}
