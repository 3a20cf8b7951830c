/*
 * Keeps one raster for each combination of sprite, pixel size, tint and greyness, and repaints it
 * on request when its sprite has changed. Get stamps each raster with the current frame number,
 * and EndFrame, due once after each drawn frame, uses those stamps to choose what to drop.
 */
namespace Quarlo.Engine;

/// <summary>Sprites as pixels at the sizes in use. Beyond its budget it drops those unused for longest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LongestSide = 4096;

    private readonly Dictionary<RasterKey, Raster> entries = [];
    private long pixels;
    private long frame;

    public Raster Get(Sprite sprite, Vector2 size, float density, Color? tint, bool isGrey)
    {
        var key = new RasterKey(sprite, Side(size.X * density), Side(size.Y * density), tint, isGrey);
        if (!entries.TryGetValue(key, out var raster))
        {
            entries[key] = raster = new Raster(key);
            pixels += key.Width * key.Height;
        }
        raster.Refresh(size);
        raster.LastUsed = frame;
        return raster;
    }

    public void Forget(Sprite sprite)
    {
        foreach (var key in entries.Keys)
        {
            // Removing entries does not invalidate a dictionary's enumerator, so dropping inside
            // the loop works.
            if (key.Sprite == sprite)
                Drop(key);
        }
    }

    public void EndFrame(long budgetPixels)
    {
        // Trimming to three quarters leaves room for new rasters, so that a full cache is not
        // sorted again on every frame.
        if (pixels > budgetPixels)
            Trim(budgetPixels * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        foreach (var key in entries.Keys)
            Drop(key);
    }

    private static int Side(float length) => Math.Clamp((int)MathF.Round(length), 1, LongestSide);

    private void Trim(long target)
    {
        // Rasters used in this frame are spared, even if that leaves the cache above its target.
        foreach (var (key, _) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed))
        {
            if (pixels > target)
                Drop(key);
        }
    }

    private void Drop(RasterKey key)
    {
        if (!entries.Remove(key, out var raster))
            return;
        pixels -= key.Width * key.Height;
        raster.Dispose();
    }
}
