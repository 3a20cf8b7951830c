using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>
/// The order in which SDL tries its audio drivers. A driver that talks to a sound server is tried only when that server
/// is there, because its library fills stderr with complaints when it is not; the others go in SDL's own order.
/// </summary>
public static partial class AudioDrivers
{
    // These two never play to a device: the silent driver is chosen by name, and the other writes a file.
    private static readonly string[] NotDevices = ["dummy", "disk"];

    /// <summary>Asks SDL to try only these drivers, unless the user has named one already.</summary>
    internal static void Choose()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") is { Length: > 0 })
            return;
        var offered = Enumerable.Range(0, SDL_GetNumAudioDrivers()).Select(SDL_GetAudioDriver).OfType<string>();
        var order = Order(offered, Environment.GetEnvironmentVariable, Path.Exists, getuid());
        // Over an empty variable too, which SDL would otherwise read as its default order.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, order.Count > 0 ? string.Join(',', order) : NotDevices[0],
            SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    /// <param name="variable">Reads an environment variable.</param>
    /// <param name="exists">Whether a file or socket is at a path.</param>
    /// <param name="user">The user's id, which names the sockets of some servers.</param>
    public static List<string> Order(
        IEnumerable<string> offered, Func<string, string?> variable, Func<string, bool> exists, uint user) =>
    [
        .. offered.Where(driver => !NotDevices.Contains(driver) && driver switch
        {
            "pipewire" => HasPipeWire(variable, exists),
            "pulseaudio" => HasPulse(variable, exists),
            "jack" => exists($"/dev/shm/jack_{Set(variable("JACK_DEFAULT_SERVER")) ?? "default"}_{user}_0"),
            _ => true,
        }),
    ];

    private static bool HasPipeWire(Func<string, string?> variable, Func<string, bool> exists)
    {
        var remote = Set(variable("PIPEWIRE_REMOTE")) ?? "pipewire-0";
        return Path.IsPathRooted(remote)
            ? exists(remote)
            : ((string[])["PIPEWIRE_RUNTIME_DIR", "XDG_RUNTIME_DIR"]).Select(name => Set(variable(name)))
                .Any(folder => folder is not null && exists(Path.Combine(folder, remote)));
    }

    private static bool HasPulse(Func<string, string?> variable, Func<string, bool> exists) =>
        Set(variable("PULSE_SERVER")) is not null
        || (string?[])[Set(variable("PULSE_RUNTIME_PATH")), Combine(variable("XDG_RUNTIME_DIR"), "pulse"), "/run/pulse"]
            is var folders && folders.Any(folder => folder is not null && exists(Path.Combine(folder, "native")));

    private static string? Set(string? value) => string.IsNullOrEmpty(value) ? null : value;

    private static string? Combine(string? folder, string name) => Set(folder) is { } set ? Path.Combine(set, name) : null;

    [LibraryImport("libc")]
    private static partial uint getuid();
}
