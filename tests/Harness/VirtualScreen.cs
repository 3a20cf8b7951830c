using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quarlo.Harness;

/// <summary>An X server of the test's own, with a pointer and a keyboard but no window manager.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int ClientMessage = 33;

    private static readonly Lock Xlib = new();

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly SKImageInfo format;

    public VirtualScreen(int width, int height)
    {
        format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // The server picks a free display, prints its number once it is ready, and keeps its pixels in a file.
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path, "-noreset"], null);
        server.WaitUntil(() => server.Output.Count > 0, "it was ready");
        Display = $":{server.Output.First()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool and gives the first line that it prints, if any.</summary>
    public string? Do(params object[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Select(argument => $"{argument}"), Display);
        tool.Finish();
        return tool.Errors.Count == 0 ? tool.Output.FirstOrDefault() : throw new InvalidOperationException(tool.Errors.First());
    }

    public SKBitmap Photograph()
    {
        // The pixels are the end of the file, after a header and a colour table.
        var file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var picture = new SKBitmap(format);
        var pixels = picture.GetPixelSpan();
        file.AsSpan(^format.BytesSize..).CopyTo(pixels);
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels))
            pixel |= 0xFF000000;
        return picture;
    }

    /// <summary>Sends what a window manager sends when the close button of the title bar is pressed.</summary>
    public void AskToClose(long window)
    {
        lock (Xlib)
        {
            var display = XOpenDisplay(Display);
            if (display == 0)
                throw new InvalidOperationException($"The display {Display} is gone.");
            var message = new long[24];
            (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", 0));
            (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
            XSendEvent(display, window, 0, 0, message);
            XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
