/*
 * Decodes a whole WAV, Ogg or MP3 file into float samples in memory. Decode chooses the decoder by
 * the format it is told, not by the content, and turns both exceptions and empty results into
 * null. WAV chunks are parsed here, while the other two formats are drained from library readers.
 */
using System.Buffers.Binary;

namespace Quarlo.Engine;

public enum AudioFormat { Wav, Ogg, Mp3 }

/// <summary>A decoded sound: interleaved samples from -1 to 1.</summary>
public sealed record AudioClip(string Name, float[] Samples, int Channels, int SampleRate)
{
    /// <summary>
    /// A frame is one sample for each channel: 88200 stereo samples are 44100 frames, one second at
    /// 44100 Hz. An incomplete last frame is not counted.
    /// </summary>
    public int Frames => Samples.Length / Channels;

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The sound in a file's bytes, or null when they hold none.</summary>
    public static AudioClip? Decode(byte[] bytes, AudioFormat format, string name = "")
    {
        try
        {
            var clip = format switch
            {
                AudioFormat.Wav => DecodeWav(bytes, name),
                AudioFormat.Ogg => DecodeOgg(bytes, name),
                _ => DecodeMp3(bytes, name),
            };
            // This also rejects the zero channels by which DecodeWav marks an encoding it does not
            // read.
            return clip is { Channels: > 0, SampleRate: > 0, Frames: > 0 } ? clip : null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The decoders report a damaged file with whatever exception it happens to cause.
            return null;
        }
    }

    private static AudioClip? DecodeWav(ReadOnlySpan<byte> bytes, string name)
    {
        if (!bytes.StartsWith("RIFF"u8))
            return null;
        int channels = 0, rate = 0;
        for (var rest = bytes[12..]; rest.Length >= 8;)
        {
            // A length that is negative or runs past the end throws here, which Decode turns into
            // null.
            var chunk = rest.Slice(8, BinaryPrimitives.ReadInt32LittleEndian(rest[4..]));
            if (rest.StartsWith("fmt "u8))
            {
                // Only 16-bit PCM is read; any other encoding leaves channels at zero.
                var isPcm16 = BinaryPrimitives.ReadInt16LittleEndian(chunk) == 1 && chunk[14] == 16;
                channels = isPcm16 ? chunk[2] : 0;
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
            }
            else if (rest.StartsWith("data"u8))
            {
                // An odd last byte is dropped. Dividing by 32768 maps -32768 to -1 and 32767 to
                // just under 1.
                var samples = new float[chunk.Length / 2];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(chunk[(i * 2)..]) / 32768f;
                return new AudioClip(name, samples, channels, rate);
            }
            // Chunks are padded to an even length, so a body of 5 bytes takes 8 + 5 + 1 = 14.
            rest = rest[(8 + chunk.Length + chunk.Length % 2)..];
        }
        return null;
    }

    private static AudioClip DecodeOgg(byte[] bytes, string name)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(bytes));
        return new AudioClip(name, Drain(reader.ReadSamples), reader.Channels, reader.SampleRate);
    }

    private static AudioClip DecodeMp3(byte[] bytes, string name)
    {
        using var reader = new NLayer.MpegFile(new MemoryStream(bytes));
        return new AudioClip(name, Drain(reader.ReadSamples), reader.Channels, reader.SampleRate);
    }

    private static float[] Drain(Func<float[], int, int, int> read)
    {
        var samples = new List<float>();
        var buffer = new float[4608];
        // A read may fill only part of the buffer, so just the returned count is copied; zero ends
        // the loop.
        while (read(buffer, 0, buffer.Length) is var count and > 0)
            samples.AddRange(buffer.AsSpan(0, count));
        return [.. samples];
    }
}
