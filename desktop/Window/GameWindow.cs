/*
 * Starts SDL's video, settles a size and opens a window together with the surface that draws into
 * it. The constructor tries OpenGL first where allowed, and if that yields no surface it makes a
 * second, plain window, so Handle can change until construction ends. Windows are created hidden
 * and shown only once a surface exists. The order of calls matters: hints before SDL_Init, the
 * OpenGL format before its window, and on disposal the surface before the window and SDL itself
 * last.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>The native window and what draws into it: OpenGL where that works, otherwise the processor.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quarlo";

    /// <summary>
    /// Any one of these flags makes IsVisible false, and the main loop then draws nothing and runs
    /// at a lower rate.
    /// </summary>
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <exception cref="StartupException">There is no display, or it gives no window.</exception>
    public GameWindow(WindowSize? size, bool software)
    {
        StartVideo();
        size ??= FitToScreen();
        Surface = (software || !GlSurface.IsWorthTrying ? null : OpenAccelerated(size)) ?? OpenPlain(size);
        // The smaller value wins, so a window asked for at 100 by 200 is not forced up to 180 by
        // 320.
        SDL_SetWindowMinimumSize(Handle, Math.Min(size.Width, 180), Math.Min(size.Height, 320));
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }
    public IWindowSurface Surface { get; }
    public bool IsVisible => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    /// <summary>The canvas in the units of pointer positions and the IME box, which need not be pixels.</summary>
    public Viewport Points
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    public void SetIcon(Sprite sprite)
    {
        const int side = 128;
        // Bgra8888 names the order of bytes in memory, ARGB8888 that of a 32-bit word from its
        // high bits; on a little-endian machine they are the same layout.
        using var pixels = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        sprite.Paint(canvas, new Vector2(side));
        var icon = SDL_CreateSurfaceFrom(
            side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        // The surface only borrows the bitmap's pixels, so it must go before the bitmap is
        // disposed at the end of the method.
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "quarlo");
        // Leaves SIGINT and SIGTERM to the handlers that the main loop registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Left to itself SDL falls back on drivers that show nothing, and the game would run unseen.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static WindowSize FitToScreen()
    {
        SDL_Rect screen;
        // A usable area of 1920 by 1040 gives a unit of 58 and so a window of 522 by 928; the
        // fixed size serves when the bounds cannot be read.
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? WindowSize.FittedTo(screen.w, screen.h)
            : new WindowSize(405, 720);
    }

    private GlSurface? OpenAccelerated(WindowSize size)
    {
        GlSurface.RequestFormat();
        if (!Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;
        var surface = GlSurface.Open(Handle);
        // Handle is stale from here until OpenPlain assigns a new window, so nothing may use it in
        // between.
        if (surface is null)
            SDL_DestroyWindow(Handle);
        return surface;
    }

    private IWindowSurface OpenPlain(WindowSize size)
    {
        // These two can show plain pixels by themselves; elsewhere SDL needs a texture for it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // Asking for the window surface now makes a failure end the start with a message, instead
        // of leaving Present with nothing to draw on.
        return Create(size, 0) && SDL_GetWindowSurface(Handle) is not null
            ? new SoftwareSurface(Handle)
            : throw new StartupException($"The window cannot be opened ({SDL_GetError()}).");
    }

    private bool Create(WindowSize size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        return Handle is not null;
    }
}
