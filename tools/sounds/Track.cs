namespace Quarlo.Sounds;

/// <summary>A stretch of time on which voices are placed, then mixed down as an effect or as a loop.</summary>
internal sealed class Track(double seconds, int rate = 44100)
{
    private const double TailSeconds = 8;
    private const double FadeShare = 0.3;

    private readonly int length = (int)(seconds * rate);
    private readonly double[] mix = new double[(int)((seconds + TailSeconds) * rate)];

    public Track Add(double at, Voice voice, double gain = 1)
    {
        var start = (int)(at * rate);
        foreach (var (offset, sample) in voice(rate).Index())
            mix[start + offset] += sample * gain;
        return this;
    }

    /// <summary>Plays notes such as "C5 - G5" one step apart. A dash is a rest; a step of 0 makes a chord.</summary>
    public Track Play(double at, Func<double, Voice> instrument, string notes, double step = 0, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note != "-")
                Add(at + index * step, instrument(Pitch.Of(note)), gain);
        }

        return this;
    }

    /// <summary>Fades what still rings at the end to silence.</summary>
    public Clip ToEffect(double peak, double reverb = 0)
    {
        var samples = Reverb.Apply(mix[..length], rate, reverb);
        var fade = (int)(length * FadeShare);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (double)i / fade;
        return new Clip(rate, samples).WithPeak(peak);
    }

    /// <summary>Wraps what still rings at the end round to the start, so that the seam cannot be heard.</summary>
    public Clip ToLoop(double peak, double reverb)
    {
        var samples = new double[length];
        foreach (var (index, sample) in Reverb.Apply(mix, rate, reverb).Index())
            samples[index % length] += sample;
        return new Clip(rate, samples).WithPeak(peak);
    }
}
