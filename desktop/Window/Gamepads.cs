using SDL;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>Game controllers: the only things on a desk that can vibrate.</summary>
internal static unsafe class Gamepads
{
    private const ushort Strength = 0x3000;
    private const uint Milliseconds = 30;

    public static void Start() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public static void Rumble()
    {
        using var connected = SDL_GetGamepads();
        for (var i = 0; i < connected?.Count; i++)
        {
            // Once opened, a controller stays open until SDL shuts down.
            var pad = SDL_GetGamepadFromID(connected[i]);
            SDL_RumbleGamepad(pad is null ? SDL_OpenGamepad(connected[i]) : pad, 0, Strength, Milliseconds);
        }
    }
}
