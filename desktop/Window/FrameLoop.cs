using System.Runtime.InteropServices;

namespace Quarlo.Desktop;

/// <summary>The main loop: events in, one step, one picture out.</summary>
internal static class FrameLoop
{
    // Timers and requests go on while the window is out of sight, but nothing is drawn.
    private const int UnseenFrameRate = 15;

    /// <summary>Runs until the window is closed, the process is asked to end, or <paramref name="abandon"/> says so.</summary>
    public static void Play(Run run, GameWindow window, Func<bool> abandon)
    {
        var events = new EventPump(run, window);
        var limiter = new FrameLimiter();
        using var cursors = new Cursors();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);

        // Sound, the icon and game controllers can be slow to come up, so the first picture does not wait for them.
        Frame();
        run.Assets.ReadDrawingsAhead();
        App.WarmUp();
        using var audio = new AudioOutput(run.Mixer);
        if (run.Assets.FindSprite("mascot") is { } icon)
            window.SetIcon(icon);
        Gamepads.Start();

        while (!events.IsClosing && !abandon())
            Frame();
        run.SetFocus(false);

        void Frame()
        {
            events.Pump();
            run.Step();
            if (window.IsVisible)
            {
                window.Surface.Present(run.Renderer);
                cursors.Show(run.Input.Cursor);
            }
            limiter.Wait(window.IsVisible ? run.TargetFrameRate : UnseenFrameRate);
        }

        void Close(PosixSignalContext signal)
        {
            // A second signal ends the process the hard way.
            signal.Cancel = !events.IsClosing;
            events.IsClosing = true;
        }
    }
}
