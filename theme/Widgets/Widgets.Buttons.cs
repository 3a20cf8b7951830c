namespace Quarlo.Theme;

public static partial class Widgets
{
    /// <summary>The share of an entrance tile that its drawing takes.</summary>
    public const float EntranceArt = 0.76f;

    /// <summary>About the time it takes to see that a page has come up under the finger.</summary>
    private const float ChoiceSettleTime = 0.5f;

    /// <summary>A screen's main action.</summary>
    public static Node BigButton(string text, Tone tone, Action? onClick, string? art = null) =>
        Captioned(text, tone, onClick, art, new Vector2(420, 108), Styles.Figure with { Size = 44 });

    public static Node MediumButton(string text, Tone tone, Action? onClick, string? art = null) =>
        Captioned(text, tone, onClick, art, new Vector2(250, 84), Styles.Heading with { Size = 33 });

    /// <summary>For list rows and headers.</summary>
    public static Node SmallButton(string text, Tone tone, Action? onClick, string? art = null) =>
        Captioned(text, tone, onClick, art, new Vector2(164, 70), Styles.Body);

    /// <summary>A main action that costs a video.</summary>
    public static Node VideoButton(string text, Action? onClick) => BigButton(text, Tone.Green, onClick, "video");

    /// <summary>A quiet button: a word or two without a slab.</summary>
    public static Node TextButton(string text, Action? onClick, TextStyle? style = null) =>
        Row(Text(text, style ?? Styles.Body.In(Palette.Muted))).Padded(Spacing.Medium, Spacing.Small)
            .Wide(Length.Fit).Tappable(onClick);

    /// <summary>The quiet way out of a pop-up, such as "No thanks", which Escape presses too.</summary>
    public static Node NoThanksButton(string text, Action? onClick, TextStyle? style = null) =>
        TextButton(text, onClick, style).Named("NoThanks").GoesBack();

    public static Node GlyphButton(string glyph, Tone tone, Action? onClick, float size = 68) =>
        Shape(tone.Slab).Sized(size).With(Glyph(glyph, size * 0.52f).At(0, size * 0.04f)).Tappable(onClick);

    /// <summary>A page's close, which Escape presses too.</summary>
    public static Node CloseButton(Action? onClick) =>
        GlyphButton("close", Tone.Red, onClick).Named("Close").GoesBack()
            .Configure<Image>(face => face.Sprite = Tone.Red.Disc);

    public static Node HelpButton(Action? onClick) => GlyphButton("help", Tone.Blue, onClick).Named("Help");

    /// <summary>The step back from a panel inside a page to what it covers, which Escape presses before the page's close.</summary>
    public static Node BackButton(Action? onClick) => GlyphButton("back", Tone.Blue, onClick).Named("Back").GoesBack();

    /// <summary>
    /// A cream tile with a drawing that leads to a feature. Its children "light" and "new", hidden at first, call for attention.
    /// </summary>
    public static Node EntranceButton(string art, string? caption = null, float size = 84) => Layers(
            Glow(size * 1.8f).Named("light").Pin(Anchors.Centre).Hidden(),
            Shape(Tone.Cream.Slab).Fill(),
            Art(art, size * EntranceArt).Named("Icon").At(0, size * 0.04f),
            caption is null ? null : EntranceCaption(caption, size),
            Dot().Named("new").Pin(Anchors.TopRight, 8, 8).Hidden())
        .Sized(size).Tappable(null);

    /// <summary>The words under an entrance button of that size.</summary>
    public static Node EntranceCaption(string caption, float size = 84) =>
        Text(caption, Styles.Caption.On(Tone.Purple) with { Size = 20 })
            .Named("Caption").Sized(size + 28, 30).Pin(Anchors.Bottom, 0, -22);

    /// <summary>Makes any node a button that sinks.</summary>
    public static Node Tappable(this Node node, Action? onClick) =>
        node.Carrying(new ButtonCustom { OnClick = onClick, pressScale = 0.93f, scaleDuration = 0.07f });

    /// <summary>
    /// Makes a button one that makes a lasting choice: it takes no tap until its page has been up for a moment, since a tap
    /// that soon was meant for what lay there before.
    /// </summary>
    public static Node Chooses(this Node button)
    {
        button.Get<Button>()!.SettleTime = ChoiceSettleTime;
        return button;
    }

    /// <summary>Makes a button the one that Escape presses while its page is in front.</summary>
    public static Node GoesBack(this Node node) => node.Carrying(new BackRole());

    /// <summary>Makes any node a button that does not move, for hidden controls and whole-screen taps.</summary>
    public static Node TapArea(this Node node, Action? onClick) => node.Carrying(new Button { OnClick = onClick });

    /// <summary>The text on a captioned button.</summary>
    public static Label Caption(this Button button) => button.Node.GetInChildren<Label>().First();

    /// <summary>Gives a captioned button another tone.</summary>
    public static void Restyle(this Button button, Tone tone)
    {
        button.Node.Get<Image>()!.Sprite = tone.Slab;
        button.Caption().Style = button.Caption().Style.On(tone);
    }

    /// <summary>Tabs named "Tab0", "Tab1" and so on, with a <see cref="TabBar"/>; the first is lit.</summary>
    public static Node Tabs(Action<int> onSelect, params string[] captions)
    {
        var tabs = captions
            .Select((caption, i) => SmallButton(caption, Tone.Purple, null).Named($"Tab{i}").Sized(Length.Fill, 76)).ToList();
        var bar = Row(tabs).Add(new TabBar([.. tabs.Select(tab => tab.Get<Button>()!)]) { Selected = 0 });
        foreach (var (index, button) in bar.Buttons.Index())
            button.OnClick = () => onSelect(bar.Selected = index);
        return bar;
    }

    private static Node Captioned(string text, Tone tone, Action? onClick, string? art, Vector2 size, TextStyle style) =>
        Row(art is null ? null : Art(art, size.Y * 0.54f).Named("Icon"), Text(text, style.On(tone)).FillHeight())
            .Padded(new Insets(size.Y * 0.2f, 2, size.Y * 0.2f, size.Y * 0.1f))
            .Sized(size.X, size.Y).Backed(tone.Slab).Tappable(onClick);
}
