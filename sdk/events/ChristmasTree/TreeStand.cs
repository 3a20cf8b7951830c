/*
 * Builds one tree with its boxes and prize label, shows it open or closed, and plays its shake.
 * OnCreate assembles the nodes and fills the fields that SetLocked and Shake use, so it must have
 * run before either is called. Whether the stand is locked is kept only in the nodes themselves.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Events;

/// <summary>One tree on its mound of snow, with its prize above it and a lock while it is closed.</summary>
internal sealed class TreeStand(int index, string prize) : Component
{
    /// <summary>
    /// Looked up by the stand's index, which must therefore be 0, 1 or 2.
    /// </summary>
    private static readonly string[] Treasures = ["gem", "gems", "chest-open"];
    private static readonly Sprite Bubble = Shapes.Bordered(Tone.Red.Lip, Tone.Yellow.Light, 4, 33);

    private Node tree = null!, bottom = null!, padlock = null!, lights = null!;
    private ParticleEmitter flurry = null!;

    public void SetLocked(bool locked)
    {
        padlock.Active = tree.Grey = bottom.Grey = locked;
        lights.Active = !locked;
    }

    public void Shake(Action done)
    {
        flurry.Play();
        AudioManager.Play(SoundName.GameScratchComplete);
        // The swings last 0.2, 0.4 and 0.2 seconds, the middle one longer because it covers twice
        // the angle, so done runs after about 0.8 seconds with the tree upright again.
        tree.Sequence()
            .Append(tree.RotateTo(15, 0.2f)).Append(tree.RotateTo(-15, 0.4f)).Append(tree.RotateTo(0, 0.2f))
            .Call(done);
    }

    /// <summary>
    /// Index 2, for example, gives tree-3 and the open chest at size 84 + 22 * 2 = 128. The emitter
    /// does not play on enable, so the flurry waits for Shake.
    /// </summary>
    protected override void OnCreate() => Node.With(
        Shape(Shapes.Halo, Palette.Gold.Faded(0.5f)).Sized(640).At(0, 90),
        Art("tree/mound", 600, 130).At(0, -200),
        Art($"tree/tree-{index + 1}", 520, 580).Named("Tree").At(0, 80).Pivoted(Anchors.Bottom).As(out tree).With(
            Sparks.Twinkle(280, 330, perSecond: 10).At(0, -70).As(out lights)),
        Layers(
            Art("tree/box-1", 130, 143).At(-200, -160),
            Art("tree/box-2", 90, 99).At(-104, -196),
            Art("tree/box-3", 104, 114).At(222, -166),
            Art(Treasures[index], 84 + 22 * index).At(122, -190)).Named("Bottom").As(out bottom),
        new Node().At(0, 90).Carrying(new ParticleEmitter(Flurry()) { PlayOnEnable = false }).As(out flurry),
        Art("lock", 170).Named("lock").At(0, 40).As(out padlock),
        Row(Text(prize, Styles.Heading.OnDark())).Named("Tips").Padded(30, 0).Sized(Length.Fit, 66).Backed(Bubble)
            .At(0, 412).Bobbing(6));

    private static ParticleSettings Flurry() => new(Sprite.Load("sparkle"))
    {
        Colors = [Palette.Snow, Palette.Gold],
        Rate = 70,
        Duration = 0.7f,
        Area = new Vector2(300, 340),
        Size = (18, 40),
        Spin = (-200, 200),
        Gravity = 900,
    };
}
