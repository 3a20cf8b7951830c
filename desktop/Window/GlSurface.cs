using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>Draws through OpenGL into the window's own frame buffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface gl, GRContext skia)
    : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "GDI Generic"];
    private static readonly string[] LinuxCards = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private SKSurface? surface;
    private SKCanvas? canvas;
    private Viewport viewport;

    public string Name => "OpenGL";

    /// <summary>False on a Linux machine that plainly has no graphics card, where even trying loads a large emulator.</summary>
    public static bool IsWorthTrying => !OperatingSystem.IsLinux() || IsEmulationWanted || LinuxCards.Any(Path.Exists);

    // Emulated OpenGL takes twice the time and memory of drawing in software directly, so it is used only on request.
    private static bool IsEmulationWanted => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true";

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>The window's surface, or null when it has no OpenGL that is worth using.</summary>
    public static GlSurface? Open(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        var gl = IsEmulated() && !IsEmulationWanted ? null : GRGlInterface.CreateOpenGl(FindFunction);
        if (gl is not null && GRContext.CreateGl(gl) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, context, gl, skia);
        }
        gl?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Renderer renderer)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (viewport != new Viewport(width, height))
            Resize(width, height);
        if (canvas is null)
            return;
        renderer.Draw(canvas, viewport);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // Under X11 any name resolves, and Skia would then call EGL functions that are not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        var renderer = getString is null ? "" : PtrToStringUTF8(getString(RendererName)) ?? "";
        return Emulators.Any(renderer.Contains);
    }

    private void Resize(int width, int height)
    {
        surface?.Dispose();
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, frameBuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        canvas = surface?.Canvas;
        viewport = new Viewport(width, height);
    }
}
