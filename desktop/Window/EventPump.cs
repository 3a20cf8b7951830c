/*
 * Drains SDL's event queue and turns each event into a call on the run's input or focus, or into
 * the closing flag. The main loop pumps before it steps the run, so a step sees the input that
 * arrived ahead of it. Pointer positions go from window to canvas coordinates on the way, and
 * event kinds without a case are dropped. Closing is only a flag, which the loop reads between
 * frames, so the frame in progress is still finished.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>Hands the window's events to the run.</summary>
internal sealed unsafe class EventPump(Run run, GameWindow window)
{
    /// <summary>
    /// Volatile because signal handlers set it on another thread while the main loop polls it.
    /// </summary>
    private volatile bool closing;
    private bool focused = true;

    /// <summary>Any thread may set this.</summary>
    public bool IsClosing
    {
        get => closing;
        set => closing = value;
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        var input = run.Input;
        switch (e.Type)
        {
            // The guard applies to all three kinds; an event of another window fails it, matches
            // no later case and is dropped.
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED when IsOurs(e):
                IsClosing = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(OnCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Press(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The pointer moves first, so the wheel acts at the position this event carries
                // even if no motion event came before.
                input.PointerMove(OnCanvas(e.wheel.mouse_x, e.wheel.mouse_y));
                input.Wheel(e.wheel.y);
                break;
            // A key without a mapping gives null and is ignored here, though the text it produces
            // still arrives as text input.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Keys.Of(e.key) is { } key:
                Press(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    // The window that was tried with OpenGL and given up leaves its own last events in the queue.
    private bool IsOurs(in SDL_Event e) => e.Type == SDL_EVENT_QUIT || e.window.windowID == SDL_GetWindowID(window.Handle);

    private Vector2 OnCanvas(float x, float y) => window.Points.ToCanvas(new Vector2(x, y));

    private void SetFocus(bool gained)
    {
        // Only changes reach the run; focus starts as true, so a first gain is not reported.
        if (gained != focused)
            run.SetFocus(focused = gained);
    }

    private void Press(in SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            Press(Key.MouseRight, button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && button.down)
            run.Input.PointerDown(OnCanvas(button.x, button.y));
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            run.Input.PointerUp(OnCanvas(button.x, button.y));
    }

    private void Press(Key key, bool down)
    {
        if (down)
            run.Input.KeyDown(key);
        else
            run.Input.KeyUp(key);
    }
}
