/*
 * Draws each frame into a buffer of its own, then converts that into the window's surface and
 * shows it. The buffer is kept between frames and replaced when the window's size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>Draws with the processor and copies the pixels to the window, whatever format it keeps them in.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private FrameBuffer? buffer;

    public string Name => "software";

    private static SDL_PixelFormat Format => SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    public void Present(Renderer renderer)
    {
        // Fetched for every frame, because a resize invalidates the surface SDL handed out before.
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        if (buffer?.Viewport != new Viewport(shown->w, shown->h))
        {
            Dispose();
            buffer = new FrameBuffer(shown->w, shown->h);
        }
        renderer.Draw(buffer);
        // The source rows are taken as packed, four bytes a pixel; the window's rows may be
        // padded, hence its own pitch.
        SDL_ConvertPixels(
            shown->w, shown->h, Format, buffer.Bitmap.GetPixels(), shown->w * 4, shown->format, shown->pixels, shown->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => buffer?.Dispose();
}
