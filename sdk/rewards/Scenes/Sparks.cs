namespace Quarlo.Sdk.Rewards;

/// <summary>The glitter of the boxes and mini-games.</summary>
internal static class Sparks
{
    private static readonly Color[] Golden = [Palette.Gold, Palette.Snow];

    /// <summary>Stars that come and go all over an area.</summary>
    public static Node Twinkle(float width, float height, float perSecond = 6) => Emitter(Stars with
    {
        Rate = perSecond,
        Area = new Vector2(width, height),
        Speed = (0, 14),
        Life = (0.7f, 1.3f),
        Growth = static t => MathF.Sin(t * MathF.PI),
    });

    /// <summary>Stars left behind by a moving node.</summary>
    public static Node Trail() =>
        Emitter(Stars with { Rate = 16, Area = new Vector2(40), Speed = (5, 40), Gravity = 90, Trails = true });

    /// <summary>A fountain of one of our drawings, which waits to be played.</summary>
    public static Node Fountain(string art) => Emitter(
        new ParticleSettings(Sprite.Load(art))
        {
            Rate = 36,
            Duration = 0.6f,
            Direction = (60, 120),
            Speed = (650, 1150),
            Size = (40, 64),
            Spin = (-240, 240),
            Life = (0.9f, 1.3f),
            Gravity = 1700,
            Growth = static _ => 1,
        },
        playing: false);

    /// <summary>Specks that fall from wherever they are emitted.</summary>
    public static Node Crumbs() =>
        Emitter(Stars with { Area = new Vector2(70), Speed = (60, 260), Life = (0.3f, 0.6f), Gravity = 900 }, playing: false);

    private static ParticleSettings Stars => new(Sprite.Load("sparkle")) { Colors = Golden, Size = (14, 30), Spin = (-90, 90) };

    private static Node Emitter(ParticleSettings settings, bool playing = true) =>
        new Node().Pin(Anchors.Centre).Carrying(new ParticleEmitter(settings) { PlayOnEnable = playing });
}
