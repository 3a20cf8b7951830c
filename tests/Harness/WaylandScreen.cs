using System.ComponentModel;
using SkiaSharp;

namespace Quarlo.Harness;

/// <summary>
/// A Wayland compositor of the test's own, without a screen, at a scale factor. Its background is black and it has no
/// panel, so that a window is the only thing on its pictures.
/// </summary>
public sealed class WaylandScreen : IDisposable
{
    private const string Socket = "quarlo";

    private readonly TempFolder folder = new();
    private readonly ChildProcess compositor;

    private WaylandScreen(int width, int height, int scale)
    {
        File.WriteAllText(folder["weston.ini"], "[shell]\nbackground-color=0xff000000\npanel-position=none\n");
        compositor = new ChildProcess("weston",
            [
                "--backend=headless-backend.so", "--use-pixman", $"--width={width}", $"--height={height}", $"--scale={scale}",
                $"--socket={Socket}", $"--config={folder["weston.ini"]}", "--idle-time=0",
                // The screenshooter works only in debug mode.
                "--debug",
            ],
            null, Variables);
        compositor.WaitUntil(() => File.Exists(folder[Socket]), "it was ready");
    }

    /// <summary>What a program needs to find the compositor.</summary>
    public (string Name, string Value)[] Variables => [("XDG_RUNTIME_DIR", folder.Path), ("WAYLAND_DISPLAY", Socket)];

    /// <summary>Starts a compositor whose output has this size in points; null when there is none to start.</summary>
    public static WaylandScreen? TryStart(int width, int height, int scale)
    {
        try
        {
            return new WaylandScreen(width, height, scale);
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The whole output, in pixels.</summary>
    public SKBitmap Photograph()
    {
        using var shooter = new ChildProcess(
            "sh", ["-c", "cd \"$1\" && exec weston-screenshooter", "sh", folder.Path], null, Variables);
        shooter.Finish();
        var shot = Directory.GetFiles(folder.Path, "wayland-screenshot-*.png").Single();
        try
        {
            return SKBitmap.Decode(shot);
        }
        finally
        {
            File.Delete(shot);
        }
    }

    public void Dispose()
    {
        compositor.Dispose();
        folder.Dispose();
    }
}
