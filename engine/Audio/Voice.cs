namespace Quarlo.Engine;

/// <summary>One sounding clip inside the mixer.</summary>
internal sealed class Voice(AudioClip clip, AudioPlayer player, float gain, bool loops)
{
    private double frame;

    public AudioClip Clip => clip;
    public bool Loops => loops;

    /// <summary>Seconds left by the game's clock, which also runs when there is no audio device.</summary>
    public float Remaining { get; set; } = clip.Length;

    /// <returns>Whether there is more to play.</returns>
    public bool AddTo(Span<float> stereo)
    {
        if (player.IsPaused)
            return true;
        var stride = (double)clip.SampleRate / Mixer.SampleRate * Math.Max(player.Pitch, 0);
        var volume = gain * player.Volume;
        var right = Math.Min(1, clip.Channels - 1);
        for (var i = 0; i + 1 < stereo.Length; i += 2, frame += stride)
        {
            if (frame >= clip.Frames && !loops)
                return false;
            frame %= clip.Frames;
            stereo[i] += Sample(0) * volume;
            stereo[i + 1] += Sample(right) * volume;
        }
        return true;
    }

    private float Sample(int channel)
    {
        var index = (int)frame;
        var next = index + 1 < clip.Frames ? index + 1 : loops ? 0 : index;
        return float.Lerp(
            clip.Samples[index * clip.Channels + channel], clip.Samples[next * clip.Channels + channel], (float)(frame - index));
    }
}
