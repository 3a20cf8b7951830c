/*
 * Checks the shipped WAV files one by one, reading what follows the header as 16-bit samples to
 * test their peak and their ends.
 */
using System.Runtime.InteropServices;

namespace Quarlo.Tests.Assets;

public sealed class SoundFileTests
{
    private const int HeaderBytes = 44;

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "sounds");

    public static TheoryData<string> Files() =>
        [.. Directory.GetFiles(Folder, "*.wav", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(Folder, path))];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_sound_is_audible_does_not_clip_and_has_no_click_at_its_ends(string file)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, file));
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();

        // Dividing first makes the peak a fraction, so 16384 counts as 0.5, and keeps Math.Abs
        // from overflowing on -32768.
        Assert.InRange(samples.Max(sample => Math.Abs(sample / 32768.0)), 0.1, 0.9);
        if (file == "BGM.wav")
        {
            // Across the seam, the wave must bend no more sharply than it does just before.
            short[] seam = [.. samples[^100..], .. samples[..2]];
            // A bend is the second difference: 10, 20, 30 gives 0. The 102 samples give 100 bends,
            // of which the last two span the seam.
            var bends = seam.Zip(seam[1..], seam[2..]).Select(s => Math.Abs(s.First - 2 * s.Second + s.Third)).ToArray();
            Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
        }
        else
        {
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        }
    }
}
