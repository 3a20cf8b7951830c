namespace Quarlo.Engine;

/// <summary>Sums the playing sounds into one stereo stream. The audio device pulls from it on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Raised on the main thread whenever a sound begins.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Fills a buffer with interleaved left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(stereo))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
        Started?.Invoke(voice.Clip);
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
            voices.Remove(voice);
    }

    /// <summary>Rounds off the peaks of many sounds at once, which would otherwise clip.</summary>
    private static float Limit(float sample)
    {
        const float knee = 0.8f;
        var excess = MathF.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + (1 - knee) * MathF.Tanh(excess / (1 - knee)), sample);
    }
}
