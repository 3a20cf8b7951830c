namespace Quarlo.Engine;

/// <summary>Sprites as pixels at the sizes in use. Beyond its budget it drops those unused for longest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LongestSide = 4096;

    private readonly Dictionary<Key, Entry> entries = [];
    private long pixels;
    private long frame;

    public SKImage Get(Sprite sprite, Vector2 size, float density, Color? tint = null)
    {
        var key = new Key(sprite, Side(size.X * density), Side(size.Y * density), tint);
        if (!entries.TryGetValue(key, out var entry) || entry.Version != sprite.Version)
        {
            Drop(key);
            entries[key] = entry = new Entry(Render(key, size), sprite.Version);
            pixels += key.Width * key.Height;
        }
        entry.LastUsed = frame;
        return entry.Image;
    }

    public void Forget(Sprite sprite)
    {
        foreach (var key in entries.Keys)
        {
            if (key.Sprite == sprite)
                Drop(key);
        }
    }

    public void EndFrame(long budgetPixels)
    {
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

    private static SKImage Render(Key key, Vector2 size)
    {
        var alpha = key.Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Scale(key.Width / size.X, key.Height / size.Y);
        key.Sprite.Paint(surface.Canvas, size);
        if (key.Tint is { } tint)
            surface.Canvas.DrawColor((SKColor)tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    private void Trim(long target)
    {
        foreach (var (key, _) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed))
        {
            if (pixels > target)
                Drop(key);
        }
    }

    private void Drop(Key key)
    {
        if (!entries.Remove(key, out var entry))
            return;
        pixels -= key.Width * key.Height;
        entry.Image.Dispose();
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, Color? Tint);

    private sealed record Entry(SKImage Image, int Version)
    {
        public long LastUsed { get; set; }
    }
}
