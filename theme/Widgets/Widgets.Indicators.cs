namespace Quarlo.Theme;

public static partial class Widgets
{
    /// <summary>A <see cref="ProgressBar"/>.</summary>
    public static Node Bar(Tone? tone = null, float height = 22, bool onDark = false) => new Node().Sized(Length.Fill, height)
        .Carrying(new ProgressBar(tone ?? Tone.Green, onDark ? Palette.Night.WithAlpha(0.7f) : Palette.Groove));

    /// <summary>A short word or number on a coloured strip.</summary>
    public static Node Badge(string text, Tone tone) =>
        Row(Text(text, Styles.Caption.On(tone))).Padded(14, 0).Sized(Length.Fit, 38).Backed(tone.Pill);

    /// <summary>A badge small enough to sit on the rim of an entrance.</summary>
    public static Node Tag(string text, Tone tone) =>
        Row(Text(text, Styles.Caption.On(tone) with { Size = 18 })).Padded(10, 0).Sized(Length.Fit, 28).Backed(tone.Pill);

    /// <summary>Hangs a tag on a corner of the entrance tile that it is added to, beside the tile's drawing.</summary>
    public static Node Perched(this Node tag, bool lower = false) =>
        new Node().Sized(0, 0).Pin(Anchors.Centre).With(tag.Pin(Anchors.Centre)).Carrying(new Perch(tag, lower));

    /// <summary>The red mark for something new.</summary>
    public static Node Dot() => Shape(Shapes.Round).Sized(28).With(Shape(Tone.Red.Pill).Sized(22));

    /// <summary>A number with the drawing of what it counts.</summary>
    public static Node Amount(string art, string text = "", TextStyle? style = null) =>
        Row(Art(art, (style ?? Styles.Heading).Size * 1.45f), Text(text, style ?? Styles.Heading)).Wide(Length.Fit);

    /// <summary>An amount on a tan ground, as a reward is shown.</summary>
    public static Node AmountChip(string art, string text = "") =>
        Amount(art, text, Styles.Heading with { Size = 40 }).Padded(26, 0).Tall(84).Backed(Shapes.Well);

    /// <summary>A pointing hand whose fingertip is this node's centre.</summary>
    public static Node Hand() => Layers(Art("hand", 120).Pin(Anchors.Centre, 24, -50)).Sized(0);

    /// <summary>Turning rays and a soft light, to stand behind a prize.</summary>
    public static Node Glow(float size, Color? color = null) => Layers(
        Shape(Shapes.Halo, (color ?? Palette.Gold).Faded(0.7f)).Fill(),
        Shape(Shapes.Rays, (color ?? Palette.Gold).Faded(0.75f)).Fill().Spinning(24)).Sized(size);

    /// <summary>A drawing that floats in a glow: the centrepiece of a dialog.</summary>
    public static Node Showpiece(string art, float size = 220) =>
        Layers(Glow(size * 1.7f).Pin(Anchors.Centre), Art(art, size).Named("Art").Bobbing()).Sized(size * 1.3f);

    /// <summary>A burst of coloured sparks each time the node appears or, if it waits, when its emitter is played.</summary>
    public static Node Confetti(bool waits = false) =>
        new Node().Pin(Anchors.Centre).Carrying(new ParticleEmitter(Sparks()) { PlayOnEnable = !waits });

    /// <summary>A ring of dots that turns while something loads.</summary>
    public static Node Spinner(float size = 96) => Layers(Enumerable.Range(0, 8).Select(i =>
            Shape(Shapes.Round, Palette.Gold.WithAlpha(1 - i * 0.11f)).Sized(size * (0.22f - i * 0.013f))
                .At(MathF.Cos(i * MathF.Tau / 8) * size * 0.39f, MathF.Sin(i * MathF.Tau / 8) * size * 0.39f)))
        .Sized(size).Spinning(1.1f);

    /// <summary>What a list shows when it has no rows.</summary>
    public static Node EmptyList(string text) =>
        Column(Art("empty", 190), Paragraph(text, Styles.Body.In(Palette.Muted))).Gap(Spacing.Small).Padded(Spacing.Large);

    public static Node Divider() => new Node().Sized(Length.Fill, 3).Carrying(new Solid { Color = Palette.Edge });

    private static ParticleSettings Sparks() => new(Sprite.Load("sparkle"))
    {
        Colors = Palette.Party,
        Burst = 36,
        Life = (0.8f, 1.5f),
        Speed = (300, 900),
        Size = (22, 46),
        Spin = (-300, 300),
        Gravity = 700,
        Drag = 2,
    };
}
