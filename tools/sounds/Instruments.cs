namespace Quarlo.Sounds;

/// <summary>One note or noise, which can be rendered at any sample rate.</summary>
internal delegate double[] Voice(int rate);

/// <summary>The voices that the effects and the music are played on.</summary>
internal static class Instruments
{
    public static Voice Bell(double hertz) =>
        Struck(hertz, attack: 0.002, new(1, 1, 0.22), new(2, 0.3, 0.14), new(3.01, 0.14, 0.08), new(5.43, 0.06, 0.03));

    public static Voice Marimba(double hertz) =>
        Struck(hertz, attack: 0.002, new(1, 1, 0.11), new(4, 0.3, 0.03), new(9.8, 0.06, 0.01));

    public static Voice WoodBlock(double hertz) =>
        Struck(hertz, attack: 0.0005, new(1, 1, 0.012), new(1.58, 0.5, 0.008), new(2.76, 0.3, 0.004));

    public static Voice MusicBox(double hertz) =>
        Struck(hertz, attack: 0.005, new(1, 1, 0.6), new(1.003, 0.2, 0.7), new(2, 0.16, 0.3), new(4, 0.07, 0.07));

    public static Voice Harp(double hertz) =>
        Struck(hertz, attack: 0.008, new(1, 1, 0.45), new(2, 0.4, 0.25), new(3, 0.16, 0.14), new(4, 0.06, 0.08));

    // The overtones carry the note on speakers too small for its fundamental.
    public static Voice Bass(double hertz) =>
        Struck(hertz, attack: 0.015, new(1, 1, 0.6), new(2, 0.45, 0.45), new(3, 0.15, 0.25));

    /// <summary>Two slightly detuned tones that swell and fade.</summary>
    public static Voice Pad(double hertz, double seconds) => rate => Render(rate, seconds, time =>
    {
        var phase = Math.Tau * hertz * time;
        var tone = Math.Sin(phase) + 0.4 * Math.Sin(phase * 1.004) + 0.15 * Math.Sin(phase * 2);
        return tone * Math.Pow(Math.Sin(Math.PI * time / seconds), 2);
    });

    /// <summary>A tone that slides as it dies away: a bubble when it rises, a thump when it falls.</summary>
    public static Voice Glide(double from, double to, double decay) => rate => Render(rate, Lifetime(decay), time =>
    {
        var cycles = to * time + (from - to) * decay * (1 - Math.Exp(-time / decay));
        return Math.Sin(Math.Tau * cycles) * Envelope(time, attack: 0.001, decay);
    });

    /// <summary>A burst of noise in a band around a frequency, the same on every run.</summary>
    public static Voice Noise(double hertz, double attack, double decay) => rate =>
    {
        var random = new Random((int)hertz);
        var tuning = 2 * Math.Sin(Math.PI * hertz / rate);
        double low = 0, band = 0;
        return Render(rate, attack + Lifetime(decay), time =>
        {
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - band);
            return band * Envelope(time, attack, decay);
        });
    };

    // A partial above half the sample rate would fold back as a wrong note, so it is left out.
    private static Voice Struck(double hertz, double attack, params Partial[] partials) => rate =>
    {
        var audible = partials.Where(partial => partial.Ratio * hertz < rate / 2.0).ToArray();
        return Render(rate, Lifetime(partials.Max(partial => partial.Decay)), time => audible.Sum(partial =>
            partial.Gain * Math.Sin(Math.Tau * hertz * partial.Ratio * time) * Envelope(time, attack, partial.Decay)));
    };

    private static double Envelope(double time, double attack, double decay) =>
        time < attack ? time / attack : Math.Exp((attack - time) / decay);

    // By then a voice is about 80 dB down, and can stop unheard.
    private static double Lifetime(double decay) => decay * 9;

    private static double[] Render(int rate, double seconds, Func<double, double> sampleAt) =>
        [.. Enumerable.Range(0, (int)(seconds * rate)).Select(index => sampleAt((double)index / rate))];

    private sealed record Partial(double Ratio, double Gain, double Decay);
}
