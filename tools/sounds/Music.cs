/*
 * Renders the background music from a written score. Compose walks through the bars and gives each
 * a bass note, a soft pad chord, a broken harp chord and a music box tune, all mixed on one Track
 * that ToLoop finishes. PlayByHand varies the time and loudness of harp and music box from one
 * seeded generator, so each run gives the same music.
 */
using static Quarlo.Sounds.Instruments;

namespace Quarlo.Sounds;

/// <summary>The background loop: a slow waltz in C major for music box, harp and bass.</summary>
internal static class Music
{
    private const int Rate = 22050;
    private const double BarSeconds = 2;
    /// <summary>
    /// A bar has six quavers of a third of a second each.
    /// </summary>
    private const double Quaver = BarSeconds / 6;

    public static Clip Compose()
    {
        var bars = Score();
        // Sixteen bars of 2 s make 32 s.
        var track = new Track(bars.Length * BarSeconds, Rate);
        var touch = new Random(7);
        foreach (var (index, (bass, chord, tune)) in bars.Index())
        {
            var start = index * BarSeconds;
            var tones = chord.Split(' ');
            track.Play(start, Bass, bass, gain: 0.55);

            // The pad outlasts its bar a little, so that one chord melts into the next.
            track.Play(start, hertz => Pad(hertz, BarSeconds * 1.25), chord, gain: 0.07);
            // The harp goes up and down the chord on quavers two to six, leaving the first to the
            // bass.
            foreach (var (step, tone) in new[] { 0, 1, 2, 1, 0 }.Index())
                PlayByHand(start + (step + 1) * Quaver, Harp, tones[tone], 0.26);
            foreach (var (step, note) in tune.Split(' ').Index())
                PlayByHand(start + step * Quaver, MusicBox, note, step == 0 ? 0.62 : 0.5);
        }

        return track.ToLoop(peak: 0.16, reverb: 0.55);

        // A note comes up to 12 ms late, at 85 to 100 percent of its gain. Rests draw random
        // numbers too, so swapping a note for a rest leaves the others as they were.
        void PlayByHand(double at, Func<double, Voice> instrument, string note, double gain) =>
            track.Play(at + touch.NextDouble() * 0.012, instrument, note, gain: gain * (0.85 + touch.NextDouble() * 0.15));
    }

    /// <summary>
    /// A chord needs three tones, since the harp picks them by index, and a tune needs six entries,
    /// notes or dashes, to fill its bar.
    /// </summary>
    private static (string Bass, string Chord, string Tune)[] Score() =>
    [
        ("C3", "G3 C4 E4", "E5 - - G5 C6 -"),
        ("E3", "G3 B3 E4", "B5 - G5 - E5 -"),
        ("F2", "A3 C4 F4", "A5 - - G5 F5 A5"),
        ("G2", "G3 B3 D4", "G5 - - - D5 -"),
        ("A2", "A3 C4 E4", "E5 - - A5 C6 -"),
        ("E2", "G3 B3 E4", "B5 - G5 - E5 G5"),
        ("D3", "A3 D4 F4", "F5 - - E5 D5 C5"),
        ("G2", "B3 D4 G4", "D5 - - - - G5"),

        ("F2", "C4 F4 A4", "A5 - - C6 A5 F5"),
        ("G2", "D4 G4 B4", "G5 - - B5 D6 -"),
        ("E3", "B3 E4 G4", "E6 - D6 - B5 G5"),
        ("A2", "C4 E4 A4", "C6 - - B5 A5 -"),
        ("D3", "A3 D4 F4", "F5 - A5 - C6 A5"),
        ("G2", "B3 D4 F4", "G5 - F5 - D5 B4"),
        ("C3", "G3 C4 E4", "C5 - - - - -"),
        ("G2", "G3 B3 D4", "- - - - B4 D5"),
    ];
}
