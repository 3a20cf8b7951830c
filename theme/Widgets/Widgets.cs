namespace Quarlo.Theme;

/// <summary>
/// The pieces that every screen is made of. Each returns a node, which the chainable settings of <see cref="NodeTemplate"/>
/// refine. Rows, columns and panels take the full width they are offered and are as tall as their content.
/// </summary>
public static partial class Widgets
{
    public static Node Column(params IEnumerable<Node?> children) => Laid(new VerticalLayout { Gap = Spacing.Medium }, children);

    public static Node Row(params IEnumerable<Node?> children) => Laid(new HorizontalLayout { Gap = Spacing.Small }, children);

    /// <summary>Lines of text close together, aligned to the left.</summary>
    public static Node Lines(params IEnumerable<Node?> children) => Column(children).Gap(0).Aligned(Anchors.Left);

    public static Node Grid(int columns, params IEnumerable<Node?> children) =>
        Laid(new GridLayout(columns) { Gap = Spacing.Small }, children);

    public static Node Flow(params IEnumerable<Node?> children) => Laid(new FlowLayout { Gap = Spacing.Small }, children);

    /// <summary>Children over each other, centred unless they are pinned; as large as the largest.</summary>
    public static Node Layers(params IEnumerable<Node?> children) => new Node().With(children);

    /// <summary>Takes up the spare room in a row or column.</summary>
    public static Node Spacer() => new Node().Fill();

    /// <summary>A column that scrolls in the room it is given. Rows are added to its <see cref="ScrollView.Content"/>.</summary>
    public static Node Scroll(params IEnumerable<Node?> children)
    {
        var view = new Node().Fill().Add(new ScrollView(Column(children).Gap(Spacing.Small).Aligned(Anchors.Top)));
        return Layers(view).Fill().Carrying(new ScrollThumb(view));
    }

    /// <summary>A row that scrolls sideways.</summary>
    public static Node SideScroll(float height, params IEnumerable<Node?> children) => new Node().Sized(Length.Fill, height)
        .Carrying(new ScrollView(Row(children).Sized(Length.Fit, Length.Fill), horizontal: true));

    /// <summary>One line, which shrinks when it is too long.</summary>
    public static Node Text(string text = "", TextStyle? style = null) =>
        new Node().Carrying(new Label(text, style ?? Styles.Body));

    /// <summary>Wrapped, centred text.</summary>
    public static Node Paragraph(string text = "", TextStyle? style = null) =>
        new Node().FillWidth().Carrying(new Label(text, style ?? Styles.Body) { Wraps = true });

    /// <summary>Wrapped text for reading, aligned to the left.</summary>
    public static Node Prose(string text = "", TextStyle? style = null) =>
        Paragraph(text, style ?? Styles.Small).Aligned(Anchors.TopLeft);

    /// <summary>One of our drawings, by its name under assets/art.</summary>
    public static Node Art(string name, float size) => Art(name, size, size);

    public static Node Art(string name, float width, float height) => Shape(Sprite.Load(name)).Sized(width, height);

    /// <summary>One of the white symbols under assets/art/glyphs.</summary>
    public static Node Glyph(string name, float size, Color? color = null) =>
        Shape(Sprite.Load($"glyphs/{name}"), color).Sized(size);

    /// <summary>A place for a picture that comes later, showing one of our drawings until then.</summary>
    public static Node Picture(Length width, Length height, string? placeholder = null) =>
        Shape(placeholder is null ? null : Sprite.Load(placeholder)).Sized(width, height);

    public static Node Shape(Sprite? sprite, Color? color = null) => new Node().Backed(sprite, color);

    /// <summary>Draws a sprite behind the node's children.</summary>
    public static Node Backed(this Node node, Sprite? sprite, Color? color = null) =>
        node.Carrying(new Image { Sprite = sprite, Color = color ?? Color.White });

    private static Node Laid(Layout layout, IEnumerable<Node?> children) =>
        new Node().FillWidth().Carrying(layout).With(children);
}
