/*
 * Adds a room tail to a signal: parallel feedback delays read the dry input and sum into one
 * buffer, which all-pass stages then blur in turn. Output keeps the input's length, so later
 * ringing is cut off.
 */
namespace Quarlo.Sounds;

/// <summary>A small soft room: damped echoes side by side, blurred by all-pass filters.</summary>
internal static class Reverb
{
    private const double RingSeconds = 1.4;
    private const double Damping = 0.3;
    private const double Diffusion = 0.6;

    public static double[] Apply(double[] dry, int rate, double amount)
    {
        // No delay is a multiple of another, or the room would ring at one pitch.
        double[] echoDelays = [0.0311, 0.0367, 0.0419, 0.0473, 0.0539, 0.0613];
        double[] blurDelays = [0.0113, 0.0047, 0.0017];

        var wet = new double[dry.Length];
        // Each line decays to 0.001 in RingSeconds: 0.0311 s gives about 0.858 per trip, over 45
        // trips.
        foreach (var delay in echoDelays)
            AddEchoes(dry, wet, (int)(delay * rate), feedback: Math.Pow(0.001, delay / RingSeconds));
        foreach (var delay in blurDelays)
            Blur(wet, (int)(delay * rate));
        return [.. dry.Zip(wet, (direct, room) => direct + room * amount / echoDelays.Length)];
    }

    private static void AddEchoes(double[] dry, double[] wet, int delay, double feedback)
    {
        var line = new double[delay];
        var damped = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            // Reads the slot before it is overwritten, while it holds the value from delay samples
            // ago.
            damped += (line[i % delay] - damped) * (1 - Damping);
            line[i % delay] = dry[i] + damped * feedback;
            wet[i] += damped;
        }
    }

    private static void Blur(double[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Diffusion;
            // Needs the slot's new value: this keeps every frequency's level and smears only
            // timing.
            samples[i] = delayed - line[i % delay] * Diffusion;
        }
    }
}
