namespace Quarlo.Sdk.Events;

/// <summary>Lamps around a rectangle, of which every so-manyth is lit; the pattern moves on clockwise at an interval.</summary>
internal sealed class Bulbs(int every, float interval, float unlit) : Component
{
    private const int Count = 40;
    private const float CornerCut = 0.968f;

    public static Node Create(Vector2 size, IReadOnlyList<Color> colors, int every, float seconds, float unlit = 0) =>
        Layers(Enumerable.Range(0, Count).Select(index =>
        {
            var color = colors[index % colors.Count];
            var bulb = Shape(Shapes.Halo, color).Sized(44)
                .With(Shape(Shapes.Round, color).Sized(17), Shape(Shapes.Round).Sized(9));
            bulb.Position = Around(size, (float)index / Count) * (index % (Count / 4) == 0 ? CornerCut : 1);
            return bulb;
        })).Carrying(new Bulbs(every, seconds, unlit));

    /// <summary>
    /// The point of a centred rectangle's edge at a share of the way round, clockwise from the top left, a quarter per
    /// side.
    /// </summary>
    public static Vector2 Around(Vector2 size, float share)
    {
        ReadOnlySpan<Vector2> corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        var side = (int)(share * 4);
        return Vector2.Lerp(corners[side], corners[side + 1], share * 4 - side) * size / 2;
    }

    protected override void OnFrame(float seconds)
    {
        var phase = (long)(Clock.Time / interval) % every;
        for (var index = 0; index < Count; index++)
            Node.Children[index].Alpha = index % every == phase ? 1 : unlit;
    }
}
