/*
 * Runs a layout pass over a tree of nodes, with its state kept in each node's Frame. Ensure starts
 * at the root and hands its wanted size to Place, which fixes one node and then goes down to its
 * children. Measuring asks a node's Content where it has one and otherwise takes the largest
 * child. A Layout calls back into these methods for its own items, so the recursion passes back
 * and forth between the two.
 */
namespace Quarlo.Engine;

/// <summary>
/// Works out sizes and places: widths first, then heights for those widths. Only stale branches are visited, and only when
/// somebody asks. All measures here include the node's margin.
/// </summary>
internal static class Arranger
{
    public static void Ensure(Node node)
    {
        while (node.Parent is not null)
            node = node.Parent;
        // Only the root's flag is read here, so a stale node further down gets placed only if the
        // nodes above it are stale too.
        if (!node.Frame.IsStale)
            return;
        var width = WantedWidth(node);
        var size = new Vector2(width, WantedHeight(node, width));
        Place(node, Box.Around(Vector2.Zero, size), size, Anchors.Centre);
    }

    public static bool InFlow(Node node) => node.Active && !node.Floating;

    /// <summary>
    /// The cached width leaves out the margin, which is added on each call. A filling node reports
    /// its content's width here; its share of the room is decided elsewhere.
    /// </summary>
    public static float WantedWidth(Node node) => node.Margin.Horizontal + (node.Width.Rule == LengthRule.Fixed
        ? node.Width.Value
        : node.Frame.PreferredWidth ??= node.Frame.Content?.PreferredWidth() ?? WidestChild(node));

    public static float WantedHeight(Node node, float width)
    {
        if (node.Height.Rule == LengthRule.Fixed)
            return node.Margin.Vertical + node.Height.Value;
        var inner = width - node.Margin.Horizontal;
        // The cache holds one height, valid for one inner width: asking at 300 and then at 200
        // measures again.
        if (node.Frame.PreferredHeight?.Width != inner)
            node.Frame.PreferredHeight = (inner, node.Frame.Content?.PreferredHeight(inner) ?? TallestChild(node, inner));
        return node.Margin.Vertical + node.Frame.PreferredHeight.Value.Height;
    }

    /// <summary>
    /// In a room of 100, a fitting node that wants 140 gets 100, while a floating or fixed one
    /// keeps 140 and sticks out.
    /// </summary>
    public static float WidthIn(Node node, float room) => node.Width.Rule switch
    {
        LengthRule.Fill => room,
        LengthRule.Fit when !node.Floating => Math.Min(WantedWidth(node), room),
        _ => WantedWidth(node),
    };

    public static float HeightIn(Node node, float width, float room) =>
        node.Height.Rule == LengthRule.Fill ? room : WantedHeight(node, width);

    public static void PlaceIn(Node node, Box room, Vector2 alignment)
    {
        var width = WidthIn(node, room.Size.X);
        Place(node, room, new Vector2(width, HeightIn(node, width, room.Size.Y)), alignment);
    }

    public static void Place(Node node, Box room, Vector2 size, Vector2 alignment)
    {
        // Alignment shares out the spare room: a size of 60 in a room of 100 at 0.5 starts 20 in,
        // and a size of 140 starts 20 before the room.
        var min = room.Min + (room.Size - size) * alignment;
        var box = new Box(min, min + size).Inset(node.Margin);
        var frame = node.Frame;
        frame.Centre = box.Centre;
        // Taken from the size rather than the box, where rounding would make it vary with the position.
        var inner = Vector2.Max(size - new Vector2(node.Margin.Horizontal, node.Margin.Vertical), Vector2.Zero);
        // Children are placed relative to their parent's centre, so a node that only moved needs
        // its new centre, set above, and no visit to its children.
        if (!frame.IsStale && frame.Size == inner)
            return;
        (frame.Size, frame.IsStale) = (inner, false);

        var bounds = Box.Around(Vector2.Zero, inner);
        var layout = frame.Content as Layout;
        layout?.Arrange(bounds);
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A layout has already placed the children in flow; the rest, or all of them without a
            // layout, go by their own anchor.
            if (node.Children[i] is var child && (layout is null || !InFlow(child)))
                PlaceIn(child, bounds, child.Anchor);
        }
    }

    private static float WidestChild(Node node)
    {
        var widest = 0f;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is var child && InFlow(child))
                widest = Math.Max(widest, WantedWidth(child));
        }
        return widest;
    }

    private static float TallestChild(Node node, float width)
    {
        var tallest = 0f;
        for (var i = 0; i < node.Children.Count; i++)
        {
            // Measured at the width the child would get, since a narrower child may need more
            // height.
            if (node.Children[i] is var child && InFlow(child))
                tallest = Math.Max(tallest, WantedHeight(child, WidthIn(child, width)));
        }
        return tallest;
    }
}
