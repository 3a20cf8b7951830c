namespace Quarlo.Engine;

/// <summary>
/// The first drawing, text and picture of a process each take many frames' time, for libraries to be loaded and code to be
/// compiled. This spends that time on other threads, on results that nobody keeps.
/// </summary>
public static class WarmUp
{
    /// <param name="drawing">The name of a shipped drawing to practise on.</param>
    public static void Begin(string drawing)
    {
        var assets = new AssetLibrary(AssetLibrary.ShippedFolder);
        Task.Factory.StartNew(() => assets.FindSprite(drawing)?.NativeSize, TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(Draw, TaskCreationOptions.LongRunning);
    }

    private static void Draw()
    {
        using var fonts = new FontBook();
        fonts.Shape("0", null);
        using var buffer = new FrameBuffer(16, 16);
        using var raster = new Raster(new RasterKey(BitmapSprite.Blank(16, 16), 16, 16, Color.White, IsGrey: false));
        raster.Refresh(new Vector2(16));
        if (buffer.TryBlitter(1, out var blitter))
        {
            blitter.TryCopy(raster, 0, 0);
            blitter.TryTransform(raster, Matrix3x2.Identity);
        }
    }
}
