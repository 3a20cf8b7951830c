/*
 * Samples a curve through the given points once, storing each sample with the length travelled so
 * far, so that At can turn a share of the total length into a position. The first and last points
 * stand in for neighbours beyond the ends. An empty list throws; a single point gives that point
 * for any share.
 */
namespace Quarlo.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class SplinePath
{
    private const int Resolution = 10;

    private readonly List<(Vector2 Point, float Distance)> samples;

    public SplinePath(IReadOnlyList<Vector2> points)
    {
        Vector2 Point(int i) => points[Math.Clamp(i, 0, points.Count - 1)];

        samples = [(points[0], 0)];
        for (var step = 1; step <= (points.Count - 1) * Resolution; step++)
        {
            // With ten steps per segment, step 25 gives i = 2 and t = 0.5, halfway from points[2]
            // to points[3].
            var (i, t) = (step / Resolution, step % Resolution / (float)Resolution);
            Vector2 a = Point(i - 1), b = Point(i), c = Point(i + 1), d = Point(i + 2);
            var point = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            samples.Add((point, samples[^1].Distance + Vector2.Distance(samples[^1].Point, point)));
        }
    }

    public Vector2 At(float share)
    {
        var distance = share * samples[^1].Distance;
        for (var i = 1; i < samples.Count; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            // The strict comparison passes over samples of equal distance, which repeated points
            // produce, so they cause no division by zero here.
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }
        return samples[^1].Point;
    }
}
