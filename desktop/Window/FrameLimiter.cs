using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>Keeps the frame rate down where vsync is not granted or the screen is faster than the game.</summary>
internal sealed class FrameLimiter
{
    private const ulong Second = 1_000_000_000;

    private ulong due;

    /// <summary>Sleeps until the next frame is due. Time lost in a slow frame is not made up for.</summary>
    public void Wait(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        due = Math.Max(due + Second / (ulong)Math.Max(framesPerSecond, 1), now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
