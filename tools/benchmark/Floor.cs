using System.Diagnostics;

namespace Quarlo.Benchmark;

/// <summary>
/// What this machine needs for a backdrop and 100 block pictures, drawn straight on Skia at fractional positions.
/// </summary>
internal static class Floor
{
    private const int Block = 51;

    /// <returns>The median frame in milliseconds.</returns>
    public static double Measure()
    {
        // The floor gets the same fast instructions as the game.
        SKGraphics.Init();
        var (width, height) = ((int)FrameMeter.Viewport.Width, (int)FrameMeter.Viewport.Height);
        using var backdrop = Raster(Quarlo.Theme.Shapes.Sky, width, height);
        using var block = Raster(new AssetLibrary(AssetLibrary.ShippedFolder).FindSprite("block-red")!, Block, Block);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var frames = new List<double>();
        for (var frame = 0; frame < 1000; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            surface.Canvas.DrawImage(backdrop, 0, 0, smooth);
            for (var i = 0; i < 100; i++)
                surface.Canvas.DrawImage(block, 15.3f + i % 10 * Block, 262.6f + i / 10 * Block, smooth);
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return FrameMeter.Percentile(frames, 0.5);
    }

    private static SKImage Raster(Sprite sprite, int width, int height)
    {
        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        sprite.Paint(surface.Canvas, new Vector2(width, height));
        return surface.Snapshot();
    }
}
