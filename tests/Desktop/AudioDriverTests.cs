/*
 * Tests the order in which audio drivers are tried, with environment variables, existing paths and
 * user id all passed in, so the result does not depend on the machine.
 */
using Quarlo.Desktop;

namespace Quarlo.Tests.Desktop;

public sealed class AudioDriverTests
{
    /// <summary>
    /// The expected orders keep this sequence. Neither disk nor dummy appears in them, though both
    /// are offered here.
    /// </summary>
    private static readonly string[] Offered = ["pipewire", "pulseaudio", "alsa", "jack", "sndio", "oss", "disk", "dummy"];

    [Theory]
    [InlineData("", "", "alsa sndio oss")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/7", "/run/user/7/pipewire-0", "pipewire alsa sndio oss")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/7", "/run/user/7/pulse/native", "pulseaudio alsa sndio oss")]
    [InlineData("PULSE_SERVER=tcp:speakers", "", "pulseaudio alsa sndio oss")]
    [InlineData("PIPEWIRE_REMOTE=/tmp/pw XDG_RUNTIME_DIR=/run/user/7", "/tmp/pw", "pipewire alsa sndio oss")]
    [InlineData("PIPEWIRE_REMOTE=/tmp/pw XDG_RUNTIME_DIR=/run/user/7", "/run/user/7/pipewire-0", "alsa sndio oss")]
    [InlineData("XDG_RUNTIME_DIR=", "pipewire-0 pulse/native", "alsa sndio oss")]
    [InlineData("", "/dev/shm/jack_default_7_0", "alsa jack sndio oss")]
    [InlineData("JACK_DEFAULT_SERVER=studio", "/dev/shm/jack_default_7_0", "alsa sndio oss")]
    public void A_driver_of_a_sound_server_is_tried_only_when_its_server_is_there(string variables, string paths, string order)
    {
        // "XDG_RUNTIME_DIR=" becomes a variable that is set but empty, which its row expects to
        // count as no folder, so the relative paths given there find nothing.
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var there = paths.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var chosen = AudioDrivers.Order(Offered, set.GetValueOrDefault, there.Contains, user: 7);

        Assert.Equal(order, string.Join(' ', chosen));
    }
}
