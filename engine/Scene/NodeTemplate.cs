namespace Quarlo.Engine;

/// <summary>Chainable settings, so that a tree of nodes can be declared in one expression.</summary>
public static class NodeTemplate
{
    public static Node Named(this Node node, string name) => node.Set(() => node.Name = name);

    public static Node Sized(this Node node, Length width, Length height) => node.Wide(width).Tall(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Wide(this Node node, Length width) => node.Set(() => node.Width = width);

    public static Node Tall(this Node node, Length height) => node.Set(() => node.Height = height);

    public static Node Fill(this Node node) => node.Sized(Length.Fill, Length.Fill);

    public static Node FillWidth(this Node node) => node.Wide(Length.Fill);

    public static Node FillHeight(this Node node) => node.Tall(Length.Fill);

    /// <summary>Offsets the node from where its anchor or its layout puts it.</summary>
    public static Node At(this Node node, float x, float y) => node.Set(() => node.Position = new Vector2(x, y));

    /// <summary>Fixes the node to a point of its parent, outside any layout.</summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.At(x, y).Set(() => (node.Anchor, node.Floating) = (anchor, true));

    public static Node Margins(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        node.Set(() => node.Margin = new Insets(left, top, right, bottom));

    public static Node Pivoted(this Node node, Vector2 pivot) => node.Set(() => node.Pivot = pivot);

    public static Node Rotated(this Node node, float degrees) => node.Set(() => node.Rotation = degrees);

    public static Node Scaled(this Node node, float scale) => node.Set(() => node.Scale = new Vector2(scale));

    public static Node Faded(this Node node, float alpha) => node.Set(() => node.Alpha = alpha);

    public static Node Clipped(this Node node) => node.Set(() => node.Clips = true);

    public static Node Hidden(this Node node) => node.Set(() => node.Active = false);

    /// <summary>The space between the children of a row, column, grid or flow.</summary>
    public static Node Gap(this Node node, float gap) => node.Configure<Layout>(layout => layout.Gap = gap);

    public static Node Padded(this Node node, Insets padding) => node.Configure<Layout>(layout => layout.Padding = padding);

    public static Node Padded(this Node node, float x, float y) => node.Padded(new Insets(x, y));

    /// <summary>Where a layout puts its children, or a label its text, when there is room to spare.</summary>
    public static Node Aligned(this Node node, Vector2 alignment) => node.Get<Label>() is null
        ? node.Configure<Layout>(layout => layout.Alignment = alignment)
        : node.Configure<Label>(label => label.Alignment = alignment);

    /// <summary>Attaches a component and goes on with the node.</summary>
    public static Node Carrying(this Node node, Component component) => node.Add(component).Node;

    /// <summary>Hands the node to a field.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Hands the node's component, or else the first such below it, to a field.</summary>
    public static Node As<T>(this Node node, out T field) where T : Component
    {
        field = node.Part<T>();
        return node;
    }

    /// <summary>Hands a node that a widget made inside itself to a field.</summary>
    public static Node Bind(this Node node, string path, out Node field)
    {
        field = node.Find(path) ?? throw new InvalidOperationException($"The node \"{node.Path}\" has no \"{path}\".");
        return node;
    }

    /// <summary>Changes the node's component, or else the first such below it.</summary>
    public static Node Configure<T>(this Node node, Action<T> change) where T : Component =>
        node.Set(() => change(node.Part<T>()));

    private static T Part<T>(this Node node) => node.GetInChildren<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"The node \"{node.Path}\" has no {typeof(T).Name}.");

    private static Node Set(this Node node, Action change)
    {
        change();
        return node;
    }
}
