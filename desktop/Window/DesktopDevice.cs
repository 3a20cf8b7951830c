using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>The computer around the window.</summary>
internal sealed unsafe class DesktopDevice : IDevice
{
    private readonly GameWindow window;

    public DesktopDevice(GameWindow window)
    {
        this.window = window;
        using var preferred = SDL_GetPreferredLocales();
        if (preferred is not { Count: > 0 } || PtrToStringUTF8(preferred[0].language) is not { Length: 2 or 3 } language)
            return;
        Region = PtrToStringUTF8(preferred[0].country) is { Length: 2 } region ? region : null;
        Locale = Region is null ? language : $"{language}-{Region}";
    }

    public string Locale { get; } = "en-US";

    /// <summary>The user's country, if the system names one.</summary>
    public string? Region { get; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url, Action unopened)
    {
        if (OperatingSystem.IsLinux())
            OpenWithXdg(url, unopened);
        else if (!SDL_OpenURL(url))
            Run.Current.Post(unopened);
    }

    public void Vibrate() => Gamepads.Rumble();

    public void BeginTextInput(Box field)
    {
        var points = window.Points;
        var (corner, size) = (points.FromCanvas(new Vector2(field.Min.X, field.Max.Y)), field.Size * points.Density);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void EndTextInput() => SDL_StopTextInput(window.Handle);

    /// <summary>
    /// Linux hands addresses to xdg-open, which finds out only after it has started whether anything takes them, and
    /// tells the terminal about every browser it looked for. So it runs quietly here, and its answer is awaited.
    /// </summary>
    private static void OpenWithXdg(string url, Action unopened)
    {
        var run = Run.Current;
        try
        {
            var opener = Process.Start(new ProcessStartInfo("sh", ["-c", "exec xdg-open \"$1\" >/dev/null 2>&1", "sh", url]))!;
            opener.WaitForExitAsync().ContinueWith(_ =>
            {
                if (opener.ExitCode != 0)
                    run.Post(unopened);
                opener.Dispose();
            }, TaskScheduler.Default);
        }
        catch (Win32Exception)
        {
            run.Post(unopened);
        }
    }
}
