using System.Runtime.InteropServices;

namespace Quarlo.Harness;

/// <summary>
/// Counts the pictures that a program puts into its window, as the X server reports them. The game reads its input at the
/// start of a frame and draws at the end, so by the second picture after a click the game has taken the click and shows what
/// came of it, however slowly it runs.
/// </summary>
public sealed class WindowFrames : IDisposable
{
    private const int ReportRawRectangles = 0;
    private const int DamageNotify = 0;

    private readonly nint display;
    private readonly int notify;
    private long drawn;

    internal WindowFrames(string displayName, long window)
    {
        lock (VirtualScreen.Xlib)
        {
            display = VirtualScreen.Connect(displayName);
            if (XDamageQueryExtension(display, out var events, out _) == 0)
                throw new InvalidOperationException($"The display {displayName} does not report what is drawn.");
            notify = events + DamageNotify;
            XDamageCreate(display, window, ReportRawRectangles);
            XSync(display, 0);
        }
    }

    /// <summary>How many pictures the server has been sent so far.</summary>
    public long Drawn
    {
        get
        {
            lock (VirtualScreen.Xlib)
            {
                // The round trip brings every report of what the server drew before it.
                XSync(display, 0);
                var next = new long[24];
                while (XPending(display) > 0)
                {
                    XNextEvent(display, next);
                    if ((int)next[0] == notify)
                        drawn++;
                }
                return drawn;
            }
        }
    }

    public void Dispose()
    {
        // The server lets go of the watch with the connection, even when the window is gone already.
        lock (VirtualScreen.Xlib)
            VirtualScreen.Disconnect(display);
    }

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XPending(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XNextEvent(nint display, long[] next);

    [DllImport("libXdamage.so.1")]
    private static extern int XDamageQueryExtension(nint display, out int events, out int errors);

    [DllImport("libXdamage.so.1")]
    private static extern long XDamageCreate(nint display, long drawable, int level);
}
