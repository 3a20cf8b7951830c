namespace Quarlo.Engine;

/// <summary>Text in its node's rectangle. It shrinks, and as a last resort wraps, until it fits.</summary>
public sealed class Label(string text, TextStyle style) : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.04f;

    // A single line shrinks this far before it is broken in two.
    private const float SmallestSingleLine = 0.72f;

    private ShapedText? shaped;
    private TextSprite? sprite;
    private Vector2 fittedTo;

    /// <summary>The text, with markup unless <see cref="IsPlain"/>.</summary>
    public string Text { get; set => Change(ref field, value ?? ""); } = text;

    public TextStyle Style { get; set => Change(ref field, value); } = style;
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>Asks for as many lines as the text needs at full size.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Shows tags as they are: for text that a player or a server wrote.</summary>
    public bool IsPlain { get; set => Change(ref field, value); }

    /// <summary>The smallest share of its size to which the text shrinks.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 0.52f;

    public override Color Color
    {
        get => Style.Color;
        set => Style = Style.In(value);
    }

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => WordJoiner.Remove(LaidOutText);

    /// <summary>The text from which the lines are laid out: the plain text with the word joiners that keep words whole.</summary>
    public string LaidOutText => IsPlain ? Text : Markup.Strip(Text);

    public bool Overflows => Node.Size is var room && !Fits(Fitted(room).Extent, room);
    public bool LacksGlyphs => Shaped.LacksGlyphs;

    /// <summary>The share of its style's size at which the text fits its box.</summary>
    public float FittedScale => Fitted(Node.Size).Scale;

    /// <summary>The size of the text as it is drawn in its box, before the node's own scale.</summary>
    public Vector2 Extent => Fitted(Node.Size).Extent;

    /// <summary>Where each line but the first begins in <see cref="LaidOutText"/>, as the text is drawn in its box.</summary>
    public IEnumerable<int> LineStarts => LaterLines.Select(line => line.Words[0].Start);

    /// <summary>Those of <see cref="LineStarts"/> that cut a word which was too long to end anywhere else.</summary>
    public IEnumerable<int> Cuts => LaterLines.Where(line => line.Words[0].IsCut).Select(line => line.Words[0].Start);

    private IEnumerable<ShapedText.Line> LaterLines => Fitted(Node.Size).Lines.Skip(1).Where(line => line.Words.Count > 0);

    private ShapedText Shaped =>
        shaped ??= new ShapedText(IsPlain ? [new TextSpan(Text)] : Markup.Parse(Text), Style.Size, Style.Family);

    /// <summary>How far a plain text would reach on one line in this label's style.</summary>
    public float Measure(string sample) => new ShapedText([new TextSpan(sample)], Style.Size, Style.Family).Advance;

    float IMeasurable.PreferredWidth() => TextSprite.Measure(Shaped.Flow(float.MaxValue)).X;

    float IMeasurable.PreferredHeight(float width) => TextSprite.Measure(Shaped.Flow(Wraps ? width : float.MaxValue)).Y;

    protected override void OnCreate()
    {
        Node.Frame.Content = this;
        Node.Invalidate();
    }

    protected override void OnDisable() => Discard();

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var picture = Fitted(painter.Size);
        var offset = (painter.Size - picture.Extent) * (Alignment - Anchors.Centre);
        painter.DrawSprite(picture, picture.NativeSize, Color.White.WithAlpha(Color.A), offset with { Y = -offset.Y });
    }

    private static bool Fits(Vector2 extent, Vector2 room) => extent.X <= room.X + 0.5f && extent.Y <= room.Y + 0.5f;

    private TextSprite Fitted(Vector2 room)
    {
        if (sprite is not null && fittedTo == room)
            return sprite;
        Discard();
        fittedTo = room;
        var unbroken = Shaped.Flow(float.MaxValue);
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            var last = scale - ShrinkStep < MinScale - 0.001f;
            var breaks = Wraps || (scale < SmallestSingleLine && !Fits(TextSprite.Measure(unbroken) * scale, room));
            var lines = breaks ? Shaped.Flow(room.X / scale) : unbroken;
            if (last || Fits(TextSprite.Measure(lines) * scale, room))
                return sprite = new TextSprite(lines, scale, Style, Alignment.X);
        }
    }

    private void Discard()
    {
        if (sprite is not null)
            Run.Current.Renderer.Forget(sprite);
        sprite = null;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        shaped = null;
        Discard();
        if (Node is not { Width.Rule: LengthRule.Fixed, Height.Rule: LengthRule.Fixed })
            Node?.Invalidate();
    }
}
