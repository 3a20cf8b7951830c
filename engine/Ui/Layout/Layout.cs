namespace Quarlo.Engine;

/// <summary>Places its node's active children, except the floating ones.</summary>
public abstract class Layout : Component, IMeasurable
{
    public float Gap { get; set => Change(ref field, value); }
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>By how many units the children did not fit when they were last placed.</summary>
    public float Overflow { get; private set; }

    private Node[] Items => [.. Node.Children.Where(Arranger.InFlow)];

    float IMeasurable.PreferredWidth() => Padding.Horizontal + MeasureWidth(Items);

    float IMeasurable.PreferredHeight(float width) => Padding.Vertical + MeasureHeight(Items, width - Padding.Horizontal);

    internal void Arrange(Box bounds)
    {
        var (items, room) = (Items, bounds.Inset(Padding));
        Place(items, room);
        Overflow = items.Select(item => Excess(item, bounds)).DefaultIfEmpty().Max();
    }

    protected override void OnCreate()
    {
        Node.Frame.Content = this;
        Node.Invalidate();
    }

    private protected abstract float MeasureWidth(Node[] items);

    private protected abstract float MeasureHeight(Node[] items, float width);

    private protected abstract void Place(Node[] items, Box room);

    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    /// <summary>Cuts the room into strips of the given heights, from the top down.</summary>
    private protected Box[] Strips(Box room, IReadOnlyList<float> heights)
    {
        var top = room.Max.Y - (room.Size.Y - heights.Sum() - Gaps(heights.Count)) * (1 - Alignment.Y);
        var strips = new Box[heights.Count];
        for (var i = 0; i < strips.Length; top -= heights[i++] + Gap)
            strips[i] = new Box(new Vector2(room.Min.X, top - heights[i]), new Vector2(room.Max.X, top));
        return strips;
    }

    /// <summary>Puts items of the given widths side by side in a strip.</summary>
    private protected void PlaceSideBySide(Node[] items, float[] widths, Box strip)
    {
        var left = strip.Min.X + (strip.Size.X - widths.Sum() - Gaps(items.Length)) * Alignment.X;
        for (var i = 0; i < items.Length; left += widths[i++] + Gap)
        {
            var slot = new Box(new Vector2(left, strip.Min.Y), new Vector2(left + widths[i], strip.Max.Y));
            var size = new Vector2(widths[i], Arranger.HeightIn(items[i], widths[i], strip.Size.Y));
            Arranger.Place(items[i], slot, size, Alignment);
        }
    }

    /// <summary>Gives the filling items their shares of what the others leave of the room.</summary>
    private protected float[] Share(Length[] rules, Func<int, float> wanted, float room)
    {
        var sizes = rules.Select((rule, i) => rule.Rule == LengthRule.Fill ? 0 : wanted(i)).ToArray();
        var spare = Math.Max(room - sizes.Sum() - Gaps(sizes.Length), 0);
        var weights = rules.Where(rule => rule.Rule == LengthRule.Fill).Sum(rule => rule.Value);
        return [.. rules.Select((rule, i) => rule.Rule == LengthRule.Fill ? spare * rule.Value / weights : sizes[i])];
    }

    private static float Excess(Node item, Box bounds)
    {
        var outer = Box.Around(item.Frame.Centre, item.Frame.Size);
        var beyond = Vector2.Max(bounds.Min - outer.Min, outer.Max - bounds.Max);
        var allowed = item.Margin is { Left: < 0 } or { Top: < 0 } or { Right: < 0 } or { Bottom: < 0 };
        return allowed ? 0 : Math.Max(beyond.X, beyond.Y);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Node?.Invalidate();
    }
}
