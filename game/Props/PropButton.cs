/*
 * Builds the three prop buttons and the clips that their rigs play, and keeps their badges up to
 * date. Build gives every button the same child names, and both the clips and ShowCount find their
 * parts by these, so a renamed node must be renamed there too. Keys in a clip are pairs of time
 * and value.
 */
namespace Quarlo.Game;

/// <summary>The templates of the three prop buttons, with their badges and animations.</summary>
internal static class PropButton
{
    public const string Idle = "idle";
    public const string Touch = "touch";
    public const string Touch2 = "touch2";

    // The buttons stir one after the other within this time.
    private const float IdleRound = 5;

    /// <summary>
    /// The idle moves take turns within the round: bomb from 1 to 1.6 seconds, change from 1.7 to
    /// 2.4, clean from 2.5 to 3.2.
    /// </summary>
    public static Node Bomb() => Build("Bomb", "red", Art("bomb", 92),
        new Clip(Idle, IdleRound).Rotate("icon", (1, 0), (1.12f, 12), (1.3f, -10), (1.46f, 6), (1.6f, 0)),
        Armed(Touch, 0.5f).Rotate("icon", (0, -7), (0.125f, 7), (0.25f, -7), (0.375f, 7), (0.5f, -7)));

    /// <summary>
    /// The two keys at 2.4 seconds turn the icon back from -180 to 0 in one jump, ready for the
    /// next round.
    /// </summary>
    public static Node Change() => Build("Change", "blue", Art("change", 66),
        new Clip(Idle, IdleRound).Rotate("icon", (1.7f, 0), (2.4f, -180), (2.4f, 0)),
        new Clip(Touch, 0.6f).Rotate("icon", (0, 0), (0.6f, -720)).Ease(Ease.OutCubic)
            .Scale("icon", (0, 1), (0.2f, 1.3f), (0.6f, 1))
            .Fade("glow", (0, 1), (0.6f, 0)));

    /// <summary>
    /// Touch ends at angle -10, scale 1.12 and glow 0.7, just where Touch2 begins, so the queued
    /// loop follows without a jump.
    /// </summary>
    public static Node Clean() => Build("Clean", "yellow", Art("clean", 84),
        new Clip(Idle, IdleRound).Rotate("icon", (2.5f, 0), (2.75f, 18), (2.95f, -12), (3.2f, 0)),
        new Clip(Touch, 0.35f).Rotate("icon", (0, 0), (0.14f, 40), (0.35f, -10)).Scale("icon", (0, 1), (0.35f, 1.12f))
            .Fade("glow", (0, 0), (0.35f, 0.7f)),
        Armed(Touch2, 0.8f).Rotate("icon", (0, -10), (0.4f, 14), (0.8f, -10)));

    /// <summary>Shows how many are left, or offers a video when there are none.</summary>
    public static void ShowCount(Node button, int count)
    {
        button.Find("Count/Num")!.Get<Label>()!.Text = $"{count}";
        button.Find("Count")!.Active = count > 0;
        button.Find("Video")!.Active = count <= 0;
    }

    /// <summary>
    /// First and last keys are equal, which lets the clip loop smoothly; glow and size peak
    /// halfway, for bomb at 0.25 seconds.
    /// </summary>
    private static Clip Armed(string name, float seconds) => new Clip(name, seconds)
        .Fade("glow", (0, 0.7f), (seconds / 2, 1), (seconds, 0.7f))
        .Scale("icon", (0, 1.12f), (seconds / 2, 1.26f), (seconds, 1.12f));

    private static Node Build(string name, string disc, Node icon, params Clip[] clips) => Layers(
            Layers(Light("glow", 230, Palette.Gold), Light("ring", 146, Palette.Snow))
                .Named("glow").Pin(Anchors.Centre).Faded(0),
            Art($"game/disc-{disc}", 124),
            icon.Named("icon").At(0, 3),
            Shape(Shapes.Round).Named("Count").Sized(44).At(44, 45)
                .With(Text("", Styles.Small with { Size = 27 }).Named("Num").Sized(36, 40)),
            Art("video", 48).Named("Video").At(44, 45))
        .Named(name).Sized(124).TapArea(null).Carrying(new UIBtnScaleEffect()).Carrying(new Rig(clips) { Idle = Idle });

    private static Node Light(string art, float size, Color color) => Shape(Sprite.Load($"game/{art}"), color).Sized(size);
}
