namespace Quarlo.Theme;

public static partial class Widgets
{
    /// <summary>The night sky behind a whole screen.</summary>
    public static Node Sky() => Shape(Shapes.Sky).Fill().Carrying(new Blocker()).Carrying(new Backdrop());

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Node Veil() => new Node().Fill().Carrying(new Solid { Color = Palette.Veil }).Carrying(new Blocker());

    /// <summary>A cream column with a thick lower lip.</summary>
    public static Node Panel(params IEnumerable<Node?> children) =>
        Column(children).Padded(new Insets(24, 28, 24, 40)).Backed(Shapes.Panel);

    /// <summary>A dark column on the sky; its text is set with <see cref="Styles.OnDark"/>.</summary>
    public static Node DarkPanel(params IEnumerable<Node?> children) =>
        Inset(Shapes.DarkPanel, children).Padded(24, Spacing.Medium);

    /// <summary>A tan column sunk into a panel.</summary>
    public static Node Well(params IEnumerable<Node?> children) => Inset(Shapes.Well, children).Padded(24, Spacing.Medium);

    /// <summary>A coloured column for a screen's showpiece; its text is set with <see cref="Styles.On"/>.</summary>
    public static Node Plate(Tone tone, params IEnumerable<Node?> children) =>
        Inset(tone.Plate, children).Padded(new Insets(24, Spacing.Medium, 24, 28));

    /// <summary>A white column with a border, which <see cref="SetChosen"/> turns green.</summary>
    public static Node Card(params IEnumerable<Node?> children) =>
        Inset(Shapes.Card, children).Gap(Spacing.Tight).Padded(Spacing.Small, 16);

    /// <summary>A white row of a list.</summary>
    public static Node ListRow(params IEnumerable<Node?> children) =>
        Row(children).Gap(16).Padded(Spacing.Medium, 14).Backed(Shapes.Card);

    public static void SetChosen(this Node card, bool chosen) =>
        card.Get<Image>()!.Sprite = chosen ? Shapes.ChosenCard : Shapes.Card;

    /// <summary>A speech bubble for tips.</summary>
    public static Node Tip(string text = "") => Column(Paragraph(text)).Padded(28, 24).Wide(540).Backed(Shapes.Bubble);

    /// <summary>A guide's tip, spoken by the mascot. Its child "TapHint" asks for a tap.</summary>
    public static Node MascotTip() => Tip().Padded(44, 24).With(
        Art("mascot", 130).Pin(Anchors.TopLeft, -50, 96),
        Glyph("next", 30, Palette.Warm).Named("TapHint").Pin(Anchors.BottomRight, -14, 14).Pulsing(1.25f, 0.45f));

    public static Node Ribbon(string title) =>
        Row(Text(title, Styles.Title.On(Tone.Pink) with { Size = 44 }).Named("Title").FillHeight())
            .Padded(new Insets(72, 2, 72, 16)).Sized(540, 106).Backed(Shapes.Ribbon);

    /// <summary>
    /// A panel with a ribbon that pops up over a veil. The panel is "Root/Dialog"; it has a close button when
    /// <paramref name="onClose"/> is given.
    /// </summary>
    public static Node Dialog(string title, Action? onClose, params IEnumerable<Node?> children) => Overlay(
        Panel(children).Named("Dialog").Padded(new Insets(36, 92, 36, 50)).Wide(610).Carrying(new Blocker()).With(
            Ribbon(title).Pin(Anchors.Top, 0, 46),
            onClose is null ? null : CloseButton(onClose).Pin(Anchors.TopRight, 26, -44)));

    /// <summary>Free content that pops up over a veil, inside the full-screen node "Root".</summary>
    public static Node Overlay(params IEnumerable<Node?> children) =>
        Layers(Veil(), Layers(children).Named("Root").Fill().Carrying(new QoViewAni())).Fill();

    /// <summary>
    /// A whole screen on the sky: a header with the title, a close button and, when <paramref name="onHelp"/> is given, a
    /// help button; under it the children, in the column "Root". One of them should fill the height.
    /// </summary>
    public static Node FullPage(string title, Action onClose, Action? onHelp, params IEnumerable<Node?> children)
    {
        var header = Row(
            onHelp is null ? new Node().Sized(68) : HelpButton(onHelp),
            Text(title, Styles.Title).Named("Title").Fill(),
            Layers(CloseButton(onClose)).Sized(68)).Tall(92);
        var root = Column([header, .. children]).Named("Root").Fill().Gap(16)
            .Padded(new Insets(24, 20, 24, 24)).Aligned(Anchors.Top);
        root.At(0, -36).MoveTo(Vector2.Zero, 0.22f).Ease(Ease.OutCubic);
        return Layers(Sky(), root).Fill();
    }

    private static Node Inset(Sprite ground, IEnumerable<Node?> children) => Column(children).Gap(Spacing.Small).Backed(ground);
}
