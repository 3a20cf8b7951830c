using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quarlo.Harness;

/// <summary>An X server of the test's own, with a pointer and a keyboard but no window manager.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int ClientMessage = 33;
    private const int FirstDisplay = 1000;
    private const int DisplaysTried = 50;

    /// <summary>Xlib's own state is shared by all the connections of the process.</summary>
    internal static readonly Lock Xlib = new();

    // An X error would otherwise end the test process; a window that is gone shows in the waits instead.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly SKImageInfo format;

    static VirtualScreen()
    {
        lock (Xlib)
            XSetErrorHandler(IgnoreErrors);
    }

    public VirtualScreen(int width, int height)
    {
        format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // Desktops and the servers that people start by hand take the low numbers and mark them with a lock file, which a
        // server that picks its own number does not leave, so it could take theirs. The tests keep to the thousands, each
        // screen starting at a random place so that parallel runs seldom meet.
        var first = FirstDisplay + Random.Shared.Next(DisplaysTried * 100);
        for (var number = first; number < first + DisplaysTried; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock"))
                continue;
            // The server prints its number once it is ready, ends at once when another holds the number, and keeps its
            // pixels in a file.
            string[] arguments =
                [$":{number}", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path, "-noreset"];
            var started = new ChildProcess("Xvfb", arguments, null);
            started.WaitUntil(() => started.Output.Count > 0 || started.HasExited, "it was ready");
            if (started.Output.Count > 0)
            {
                (server, Display) = (started, $":{number}");
                return;
            }
            started.Dispose();
        }
        throw new InvalidOperationException($"No X display from :{first} to :{first + DisplaysTried - 1} was free.");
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
            var display = Connect(Display);
            var message = new long[24];
            (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", 0));
            (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
            XSendEvent(display, window, 0, 0, message);
            Disconnect(display);
        }
    }

    /// <summary>Starts counting the pictures drawn into a window.</summary>
    public WindowFrames WatchFrames(long window) => new(Display, window);

    /// <summary>A connection of the test's own to a display, opened and used while <see cref="Xlib"/> is held.</summary>
    internal static nint Connect(string display) => XOpenDisplay(display) is var connection and not 0
        ? connection
        : throw new InvalidOperationException($"The display {display} is gone.");

    internal static void Disconnect(nint connection) => XCloseDisplay(connection);

    public void Dispose()
    {
        // Asked to end, the server takes its socket away with it.
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    private delegate int ErrorHandler(nint display, nint error);

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
