/*
 * Shapes progress for tweens and clips. The fixed curves run from 0 at 0 to 1 at 1, and several
 * Out forms mirror an In form as 1 - f(1 - t); Curve builds an easing from points instead.
 */
namespace Quarlo.Engine;

/// <summary>Maps a motion's share of time to its share of the way.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float OutQuart(float t) => 1 - InQuad(InQuad(1 - t));

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static float OutCirc(float t) => MathF.Sqrt(1 - InQuad(1 - t));

    /// <summary>
    /// Dips below 0 before rising: at 0.5 it gives about -0.09, so OutBack overshoots to about
    /// 1.09.
    /// </summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>A smooth curve through points in time order.</summary>
    public static Easing Curve(params (float Time, float Value)[] points) => t =>
    {
        var i = 0;
        // Stops at the last pair so that i + 1 stays in range; this needs at least two points,
        // with rising times.
        while (i < points.Length - 2 && t > points[i + 1].Time)
            i++;
        var span = points[i + 1].Time - points[i].Time;
        var u = Math.Clamp((t - points[i].Time) / span, 0, 1);
        // A cubic Hermite segment: smoothstep between the two values, plus terms that give it the
        // slopes at both ends.
        return float.Lerp(points[i].Value, points[i + 1].Value, u * u * (3 - 2 * u))
            + span * u * (1 - u) * (Slope(points, i) * (1 - u) - Slope(points, i + 1) * u);
    };

    /// <summary>
    /// Flat at both ends; inside, points (0, 0), (0.5, 0.8), (1, 1) give the middle one slope 1.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int i) => i == 0 || i == points.Length - 1
        ? 0
        : (points[i + 1].Value - points[i - 1].Value) / (points[i + 1].Time - points[i - 1].Time);
}
