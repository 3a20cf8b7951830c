/*
 * Draws bulbs at fixed places and lights them from one shared phase, which OnFrame advances by
 * Pace and wraps below Period. Draw reads the phase as the number of the lit third or, after
 * Celebrate, as one on-off blink for all bulbs. Ring and Frame work out the places in order around
 * the outline, since a bulb's index decides when it lights.
 */
namespace Quarlo.Theme;

/// <summary>Fairground bulbs, of which every third is lit in turn.</summary>
public sealed class ChaseLights(IEnumerable<Vector2> places) : Graphic
{
    public const float Stroll = 3, Race = 14;

    private const int Period = 3;

    private static readonly Vector2 Bulb = new(15), Shine = new(46);

    private readonly Vector2[] bulbs = [.. places];
    private float phase;
    private bool isFlashing;

    /// <summary>Steps a second.</summary>
    public float Pace { get; set; } = Stroll;

    protected override bool StaysInBounds => false;

    public static ChaseLights Ring(float radius, int count) => new(Enumerable.Range(0, count)
        .Select(i => new Vector2(MathF.Sin(i * MathF.Tau / count), -MathF.Cos(i * MathF.Tau / count)) * radius));

    /// <summary>Bulbs along a rectangle's sides, leaving its corners free.</summary>
    public static ChaseLights Frame(float width, float height, int across, int down)
    {
        // Puts each bulb in the middle of an equal share of the side: length 100 and count 2 give
        // -25 and 25.
        static IEnumerable<float> Spread(float length, int count) =>
            Enumerable.Range(0, count).Select(i => length * ((i + 0.5f) / count - 0.5f));

        Vector2[] half =
        [
            .. Spread(width, across).Select(x => new Vector2(x, -height / 2)),
            .. Spread(height, down).Select(y => new Vector2(width / 2, y)),
        ];
        // Negating the first two sides in order yields the opposite two and keeps the indices
        // running around the rectangle.
        return new ChaseLights([.. half, .. half.Select(place => -place)]);
    }

    /// <summary>All bulbs blink together for a while, as for a win, and then stroll on.</summary>
    public void Celebrate(float seconds)
    {
        isFlashing = true;
        Node.After(seconds, () => (isFlashing, Pace) = (false, Stroll));
    }

    protected override void OnFrame(float seconds) => phase = (phase + seconds * Pace) % Period;

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < bulbs.Length; i++)
        {
            // Half of Period is 1.5 steps, so a blink is lit for half of each cycle.
            var isLit = isFlashing ? phase < Period / 2f : i % Period == (int)phase;
            if (isLit)
                painter.DrawSprite(Shapes.Halo, Shine, Tone.Cream.Light, bulbs[i]);
            painter.DrawSprite(Shapes.Round, Bulb, isLit ? Palette.Snow : Tone.Yellow.Lip, bulbs[i]);
        }
    }
}
