/*
 * Builds each sound effect from notes, glides and noise. All pairs every clip with the name it is
 * saved under, and the methods below each make one clip. They lay voices from Instruments on a
 * Track of a given length, at times in seconds, and finish with ToEffect, which takes the peak and
 * sometimes a reverb. Start times and steps are tuned to each other, so a change to one often
 * calls for a change to the next.
 */
using static Quarlo.Sounds.Instruments;

namespace Quarlo.Sounds;

/// <summary>The effects of the game and of the SDK, by file name. Their notes are in the key of the music.</summary>
internal static class Effects
{
    /// <summary>
    /// A name may hold a folder: the part before the slash becomes a subfolder when the clip is
    /// saved. The list is built whole, so every clip exists before the first is written.
    /// </summary>
    public static IEnumerable<(string Name, Clip Clip)> All() =>
    [
        ("click", Click()),
        ("Boom1", Pop()),
        ("cool", Cool()),
        ("nice", Nice()),
        ("crazy", Crazy()),
        ("sdk/GameAward", Award()),
        ("sdk/GameCancel", Cancel()),
        ("sdk/GameEnsure", Confirm()),
        ("sdk/GameScratchComplete", Reveal()),
        ("sdk/GameScratching", Scratch()),
        ("sdk/GameSettle", Payout()),
        ("sdk/GameSlotStop", ReelStop()),
        ("sdk/GameWheel", WheelTick()),
        ("sdk/OnlineShopReward", Coin()),
    ];

    /// <summary>
    /// The glide rises from 480 to 1000 Hz and is nearly all of the sound; the wood block only adds
    /// an edge.
    /// </summary>
    private static Clip Click() => new Track(0.1)
        .Add(0, Glide(480, 1000, decay: 0.018))
        .Play(0, WoodBlock, "G6", gain: 0.25)
        .ToEffect(peak: 0.42);

    // The rings of a cleared group burst 0.08 s apart, so each pop has all but ended before the next.
    private static Clip Pop() => new Track(0.24)
        .Add(0, Glide(330, 1150, decay: 0.026))
        .Add(0, Glide(260, 110, decay: 0.025), 0.5)
        .Add(0, Noise(3200, attack: 0.001, decay: 0.012), 0.8)
        .Play(0.012, Marimba, "C6", gain: 0.14)
        .ToEffect(peak: 0.6, reverb: 0.1);

    /// <summary>
    /// Cool, Nice and Crazy form a climb: runs of three, five and seven notes, on longer tracks and
    /// with higher peaks.
    /// </summary>
    private static Clip Cool() => new Track(0.8)
        .Play(0, Marimba, "E5 G5 C6", step: 0.08)
        .Play(0.16, Bell, "C6 E6", gain: 0.3)
        .ToEffect(peak: 0.4, reverb: 0.3);

    /// <summary>
    /// The bells enter at 0.28 s, four steps of 0.07, together with the run's last note.
    /// </summary>
    private static Clip Nice() => new Track(1.1)
        .Play(0, Marimba, "C5 E5 G5 C6 E6", step: 0.07)
        .Play(0.28, Bell, "G5 C6 G6", step: 0.015, gain: 0.4)
        .ToEffect(peak: 0.45, reverb: 0.35);

    /// <summary>
    /// The noise swells for 0.38 s under the run, whose seven steps of 0.055 end at 0.385, and both
    /// lead into the chord at 0.4.
    /// </summary>
    private static Clip Crazy() => new Track(1.6)
        .Play(0, Marimba, "G4 C5 E5 G5 A5 C6 D6", step: 0.055)
        .Add(0, Noise(5000, attack: 0.38, decay: 0.1), 0.2)
        .Play(0.4, Harp, "C4 G4 E5", gain: 0.4)
        .Play(0.4, Bell, "C6 E6 G6", step: 0.015, gain: 0.55)
        .Play(0.56, Bell, "C7 G6 E7 C7 G7", step: 0.07, gain: 0.22)
        .ToEffect(peak: 0.52, reverb: 0.4);

    /// <summary>
    /// A dash is a rest that still takes a step. The C6 is six steps in, at 0.51 s, where the harp
    /// and bell chords join it.
    /// </summary>
    private static Clip Award() => new Track(1.6)
        .Play(0, Marimba, "G5 E5 G5 - A5 B5 C6", step: 0.085)
        .Play(0, Harp, "C4 - - - G4", step: 0.085, gain: 0.35)
        .Play(0.51, Harp, "C4 E4 C5", gain: 0.35)
        .Play(0.51, Bell, "E6 G6 C7", step: 0.05, gain: 0.45)
        .ToEffect(peak: 0.55, reverb: 0.35);

    /// <summary>
    /// Falls from G5 to D5, where Confirm rises from G5 to C6.
    /// </summary>
    private static Clip Cancel() => new Track(0.35)
        .Play(0, Marimba, "G5 D5", step: 0.08)
        .ToEffect(peak: 0.35, reverb: 0.1);

    private static Clip Confirm() => new Track(0.35)
        .Add(0, Glide(480, 1000, decay: 0.014), 0.5)
        .Play(0, Marimba, "G5 C6", step: 0.06)
        .ToEffect(peak: 0.4, reverb: 0.1);

    private static Clip Reveal() => new Track(1)
        .Play(0, Bell, "G5 A5 C6 D6 E6 G6", step: 0.04, gain: 0.55)
        .Play(0.27, Bell, "C6 C7", gain: 0.7)
        .ToEffect(peak: 0.5, reverb: 0.35);

    private static Clip Scratch()
    {
        // Each stroke swells for 0.045 s and has faded to about a tenth when the next starts at
        // 0.105. Noise takes its seed from the frequency, so four different frequencies also give
        // four different grains.
        var track = new Track(0.5);
        foreach (var (stroke, hertz) in new[] { 2600, 3700, 2400, 3500 }.Index())
            track.Add(stroke * 0.105, Noise(hertz, attack: 0.045, decay: 0.025));
        return track.ToEffect(peak: 0.35);
    }

    /// <summary>
    /// The eighth bell note falls at 0.42 s, so the closing chord at 0.52 stands apart from the
    /// run.
    /// </summary>
    private static Clip Payout() => new Track(1.5)
        .Play(0, Harp, "C4 G4 C5 E5", step: 0.04, gain: 0.45)
        .Play(0, Bell, "C6 G6 E6 C7 G6 E7 A6 D7", step: 0.06, gain: 0.5)
        .Play(0.52, Bell, "E6 G6 C7", step: 0.012, gain: 0.55)
        .ToEffect(peak: 0.55, reverb: 0.3);

    // The three reels stop 0.3 s apart.
    private static Clip ReelStop() => new Track(0.25)
        .Add(0, Glide(320, 120, decay: 0.035))
        .Add(0, Noise(1800, attack: 0.001, decay: 0.01))
        .Play(0, WoodBlock, "C5 G5", step: 0.03, gain: 0.6)
        .ToEffect(peak: 0.55, reverb: 0.1);

    /// <summary>
    /// The noise lasts under 0.03 s, nine decays after its attack, so it fits well inside the short
    /// track.
    /// </summary>
    private static Clip WheelTick() => new Track(0.06)
        .Play(0, WoodBlock, "E6")
        .Add(0, Noise(4200, attack: 0.0005, decay: 0.003), 0.8)
        .ToEffect(peak: 0.35);

    // Six of these sound almost together, so one alone is quiet.
    private static Clip Coin() => new Track(0.25)
        .Play(0, Marimba, "G6 C7", step: 0.035)
        .ToEffect(peak: 0.2, reverb: 0.1);
}
