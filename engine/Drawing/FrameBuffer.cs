using System.Runtime.InteropServices;

namespace Quarlo.Engine;

/// <summary>A picture in memory that frames are drawn into by the processor.</summary>
public sealed class FrameBuffer : IDisposable
{
    public FrameBuffer(int width, int height)
    {
        Bitmap = new SKBitmap(width, height);
        Canvas = new SKCanvas(Bitmap);
        Viewport = new Viewport(width, height);
    }

    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }
    public Viewport Viewport { get; }

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }

    /// <summary>A blitter within the canvas's clip, unless that has a shape which only Skia can follow.</summary>
    internal bool TryBlitter(float opacity, out Blitter blitter)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
        blitter = new Blitter(pixels, (int)Viewport.Width, Canvas.DeviceClipBounds, opacity);
        return Blitter.IsSupported && Canvas.IsClipRect;
    }
}
