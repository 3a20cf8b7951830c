/*
 * Holds rendered samples with their rate, scales them to a chosen peak and writes them as a WAV
 * file, creating the folder if need be.
 */
namespace Quarlo.Sounds;

/// <summary>A finished mono sound, with samples between -1 and 1.</summary>
internal sealed record Clip(int Rate, double[] Samples)
{
    public double Seconds => (double)Samples.Length / Rate;

    public Clip WithPeak(double peak)
    {
        // The loudest sample, of either sign, lands on the peak: from 0.5 to 0.25 the gain is 0.5.
        var gain = peak / Samples.Max(Math.Abs);
        return this with { Samples = [.. Samples.Select(sample => sample * gain)] };
    }

    /// <summary>Writes a 16-bit PCM WAV file.</summary>
    public void Save(string path)
    {
        const short Pcm = 1, Channels = 1, SampleBytes = 2, SampleBits = 16;
        const int FormatBytes = 16, HeaderBytesAfterSize = 36;
        var dataBytes = Samples.Length * SampleBytes;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the 8 bytes up to and including itself, so the 44-byte header counts
        // as 36.
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Rate);
        // Bytes per second: a rate of 22050 gives 44100.
        file.Write(Rate * SampleBytes);
        file.Write(SampleBytes);
        file.Write(SampleBits);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in Samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
