/*
 * Builds the node trees of the board's effects from particle settings. ObjectPool calls Create
 * with a template name when it has no idle node, then marks the result with that name so that
 * Release can file it. Blast and Boom nodes also carry ParticleAutoDestruction, which hands them
 * to Release once no emitter plays. Create has no case for Boom or Praise, so their nodes lack the
 * pool's marker, and Release destroys such a node instead of keeping it.
 */
namespace Quarlo.Game;

/// <summary>What the board's effects are made of.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// Serves as the key in Create and as the name of the node that Spark builds.
    /// </summary>
    public const string CleanParticle = "Tongse_tool_lizi";

    /// <summary>
    /// Create has no table from names back to colours: it runs this for each ColorType and
    /// compares. Names must therefore differ between colours, since Single throws on two matches,
    /// and it throws as well on a name that matches none.
    /// </summary>
    public static string GetBlastName(ColorType color) => $"Blast_{color.Word}";

    /// <summary>A new copy of a pooled template.</summary>
    public static Node Create(string name) => name switch
    {
        Defines.BlockName => BlockCtrl.Template(),
        Defines.FlyStarName => FlyStarCtrl.Template(),
        CleanParticle => Spark(),
        _ => Blast(Enum.GetValues<ColorType>().Single(color => GetBlastName(color) == name)),
    };

    /// <summary>A flash, a shock wave, smoke, fire and embers.</summary>
    public static Node Boom() => Emitting("Boom",
        new(Sprite.Load("game/puff"))
        {
            Colors = [Palette.Lilac, Palette.Muted],
            Burst = 9,
            Size = (90, 140),
            Life = (0.55f, 0.85f),
            Speed = (380, 640),
            Drag = 4.5f,
            Gravity = -260,
            Spin = (-90, 90),
            Growth = t => 0.6f + 0.6f * Ease.OutCubic(t),
        },
        new(Sprite.Load("game/puff"))
        {
            Colors = [Tone.Yellow.Light, Tone.Yellow.Main, Tone.Red.Main],
            Burst = 10,
            Size = (90, 140),
            Life = (0.32f, 0.5f),
            Speed = (120, 620),
            Drag = 6,
            Spin = (-160, 160),
            Growth = t => 0.5f + MathF.Sin(t * MathF.PI) * 0.7f,
        },
        Single("game/glow", 320, 0.26f, Tone.Cream.Light, t => 0.7f + Ease.OutCubic(t) * 0.9f),
        Single("game/ring", 320, 0.42f, Palette.Gold, t => 0.2f + Ease.OutCubic(t) * 1.7f),
        new(Sprite.Load("sparkle"))
        {
            Colors = [Palette.Gold, Palette.Snow],
            Burst = 20,
            Size = (20, 40),
            Life = (0.5f, 0.9f),
            Speed = (600, 1300),
            Drag = 3,
            Gravity = 900,
        }).Carrying(new ParticleAutoDestruction());

    /// <summary>A word of praise that pops up, lingers and floats away.</summary>
    public static Node Praise(string word, float size, Tone outline) => Layers(
            new Node().Carrying(new ParticleEmitter(new(Sprite.Load("sparkle"))
            {
                Colors = Palette.Party,
                Burst = (int)size / 5,
                Size = (20, 42),
                Speed = (250, 700),
                Drag = 3.5f,
                Area = new Vector2(size * 2, 0),
            })
            { PlayOnEnable = false }),
            Text(word, Styles.Hero.In(Palette.Gold).Outlined(outline.Lip, 0.1f) with { Size = size })
                .Named("word").Rotated(8).Faded(0))
        .Named(word).Carrying(new Rig(new Clip(word, 1.1f)
            .Scale("word", (0, 0.2f), (0.3f, 1)).Ease(Ease.OutBack)
            .Rotate("word", (0, -20), (0.2f, 4), (0.36f, 0))
            .Move("word", (0.7f, 0, 0), (1.1f, 0, 50))
            .Fade("word", (0, 0), (0.06f, 1), (0.8f, 1), (1.1f, 0))));

    /// <summary>The block swells and vanishes in a ring, and its pieces fall.</summary>
    private static Node Blast(ColorType color) => Emitting(GetBlastName(color),
        Single($"block-{color.Word}", Defines.BlockWidth, 0.16f, Palette.Snow, t => 1.25f * (1 - Ease.InCubic(t))),
        Single("game/ring", 104, 0.28f, color.Shades.Light, t => 0.4f + 0.7f * Ease.OutCubic(t)),
        new(Sprite.Load("game/shard"))
        {
            Colors = [color.Shades.Light, color.Shades.Main],
            Burst = 6,
            Size = (16, 28),
            Life = (0.4f, 0.7f),
            Area = new Vector2(36),
            Speed = (220, 520),
            Direction = (-10, 190),
            Gravity = 1900,
            Spin = (-500, 500),
        }).Carrying(new ParticleAutoDestruction());

    /// <summary>
    /// Sets a Rate where the other effects set a Burst, and carries no ParticleAutoDestruction, so
    /// it does not go back to the pool by itself: whoever takes one has to release it. The glow and
    /// the sparkle are child nodes of fixed size, separate from the particles.
    /// </summary>
    private static Node Spark() => Emitting(CleanParticle,
            new ParticleSettings(Sprite.Load("sparkle"))
            {
                Colors = [Palette.Gold, Palette.Snow],
                Rate = 40,
                Size = (16, 30),
                Life = (0.16f, 0.3f),
                Speed = (10, 70),
                Trails = true,
            })
        .With(Shape(Sprite.Load("game/glow"), Palette.Gold).Sized(72), Art("sparkle", 48));

    /// <summary>One picture that stays in place while it grows and fades.</summary>
    private static ParticleSettings Single(string art, float size, float seconds, Color color, Easing growth) =>
        new(Sprite.Load(art))
        {
            Colors = [color],
            Burst = 1,
            Size = (size, size),
            Life = (seconds, seconds),
            Speed = (0, 0),
            Growth = growth,
        };

    /// <summary>
    /// Puts one ParticleEmitter per settings object on the same node, in the order given, and
    /// returns that node for chaining. ParticleAutoDestruction has to be added to the result, not
    /// before: it lists the emitters once, in OnCreate, and with an empty list it would release the
    /// effect on its first frame.
    /// </summary>
    private static Node Emitting(string name, params ParticleSettings[] layers) =>
        layers.Aggregate(new Node(name).Sized(0), (node, settings) => node.Carrying(new ParticleEmitter(settings)));
}
