/*
 * Checks the mixer's output sample by sample, and the decoding of compressed sound within loose
 * bounds.
 */
namespace Quarlo.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private readonly Headless run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1f, false, 8)]
    [InlineData(2f, false, 4)]
    [InlineData(1f, true, 16)]
    public void A_clip_is_resampled_and_follows_volume_pitch_and_looping(float pitch, bool loop, int audibleFrames)
    {
        var clip = new AudioClip("tone", [0.5f, 0.5f, 0.5f, 0.5f], 1, Mixer.SampleRate / 2);
        run.Show(new Node()).Add(new AudioPlayer { Clip = clip, Volume = 0.5f, Pitch = pitch, Loop = loop }).Play();
        var output = new float[32];
        run.Run.Mixer.Mix(output);

        // A frame takes two values, one for each channel, so 32 values are 16 frames. Four samples
        // at half the mixer's rate last 8 frames, or 4 at double pitch, and a loop fills all 16. A
        // sample of 0.5 at volume 0.5 comes out as 0.25.
        Assert.Equal(Enumerable.Range(0, 32).Select(i => i < audibleFrames * 2 ? 0.25f : 0), output);
    }

    [Theory]
    [InlineData(AudioFormat.Ogg, "tone.ogg")]
    [InlineData(AudioFormat.Mp3, "tone.mp3")]
    public void Compressed_sounds_are_decoded_and_rubbish_is_not(AudioFormat format, string file)
    {
        var clip = AudioClip.Decode(
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Engine", "Fixtures", file)), format)!;

        Assert.InRange(clip.Length, 0.2, 0.4);
        Assert.InRange(clip.Samples.Max(), 0.4, 0.6);
        Assert.Null(AudioClip.Decode([1, 2, 3, 4], format));
    }
}
