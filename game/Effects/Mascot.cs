/*
 * Assembles the mascot from sprites and gives it a Rig with four clips. Clips address parts by
 * their path below the root, such as "torso/face/eyes", so renaming or regrouping a part in Build
 * means changing the clips too. Spare expressions and the arms start faded out, and clips reveal
 * them by alpha. RoleAnimCtrl plays the clips by name and returns to the idle one when another
 * completes.
 */
namespace Quarlo.Game;

/// <summary>The mascot's template: its parts and the clips that move them.</summary>
internal static class Mascot
{
    /// <summary>
    /// The mascot size for which offsets, torso height and clip distances are written.
    /// </summary>
    private const float DrawnSize = 160;

    /// <param name="mood">The clip that loops unless another is played.</param>
    public static Node Build(float size, string mood)
    {
        // At size 240 this is 1.5, so an arm's offset of 44 becomes 66. Angles and stretch factors
        // need no scaling.
        var unit = size / DrawnSize;
        // The shadow stays outside the torso so that a jump, which moves the torso, leaves it on
        // the ground. The torso's bottom pivot keeps its foot in place when it is stretched or
        // tilted.
        return Layers(
                Part("shadow", 0, -52),
                Layers(
                        Part("arm", -44, 6).Named("left").Pivoted(Anchors.Bottom).Faded(0),
                        Part("arm", 44, 6).Named("right").Pivoted(Anchors.Bottom).Faded(0),
                        Part("body", 0, 3),
                        Part("leaf", 9, 66).Pivoted(new Vector2(0.15f, 0.06f)),
                        Layers(
                            Part("cheeks", 0, -14),
                            Part("eyes", 0, 4),
                            Part("eyes-happy", 0, 4).Faded(0),
                            Part("brows", 0, 20).Faded(0),
                            Part("mouth", 0, -16),
                            Part("mouth-open", 0, -20).Faded(0),
                            Part("mouth-sad", 0, -18).Faded(0)).Named("face"))
                    .Named("torso").Sized(size, 100 * unit).Pivoted(Anchors.Bottom))
            .Sized(size).Carrying(new Rig(Idle(unit), Smile(), Cheer(unit), Sad(unit)) { Idle = mood });

        Node Part(string name, float x, float y)
        {
            // The picture's own dimensions set the part's size, so art of another resolution
            // changes the proportions.
            var sprite = Sprite.Load($"game/mascot/{name}");
            return Shape(sprite).Named(name).Sized(sprite.NativeSize.X * unit, sprite.NativeSize.Y * unit)
                .Pin(Anchors.Centre, x * unit, y * unit);
        }
    }

    /// <summary>
    /// Tracks end on their starting values, so the loop has no visible jump. The eyes blink at 2.18
    /// and 4.28 seconds.
    /// </summary>
    private static Clip Idle(float unit) => new Clip(RoleAnimName.Idle, 4.8f)
        .Stretch("torso", (0, 1, 1), (1.2f, 1.03f, 0.96f), (2.4f, 1, 1), (3.6f, 1.03f, 0.96f), (4.8f, 1, 1))
        .Rotate("torso/leaf", (0, 0), (1.4f, -12), (2.6f, 6), (3.8f, -10), (4.8f, 0))
        .Move("torso/face", (2.2f, 0, 0), (2.5f, 5 * unit, -3 * unit), (3.5f, 5 * unit, -3 * unit), (3.8f, 0, 0))
        .Stretch("torso/face/eyes", (2.1f, 1, 1), (2.18f, 1, 0.1f), (2.28f, 1, 1), (4.2f, 1, 1), (4.28f, 1, 0.1f), (4.38f, 1, 1));

    private static Clip Smile() => Happy(RoleAnimName.Smile, 1.1f)
        .Rotate("torso", (0, 0), (0.2f, 9), (0.5f, -9), (0.8f, 6), (1.1f, 0))
        .Stretch("torso", (0, 1, 1), (0.15f, 0.95f, 1.08f), (0.4f, 1, 1))
        .Rotate("torso/leaf", (0, 0), (0.28f, -22), (0.58f, 20), (0.88f, -12), (1.1f, 0));

    /// <summary>Two jumps with waving arms.</summary>
    private static Clip Cheer(float unit)
    {
        var high = 26 * unit;
        // Torso and shadow share their key times: lift-off at 0.12 and 0.74, peaks at 0.36 and
        // 0.98, landings at 0.6 and 1.22. Change them together, along with the squashes around
        // them.
        return Happy(RoleAnimName.HuanHu, 1.4f)
            .Move("torso", (0.12f, 0, 0), (0.36f, 0, high), (0.6f, 0, 0), (0.74f, 0, 0), (0.98f, 0, high), (1.22f, 0, 0))
            .Stretch("torso", (0, 1, 1), (0.1f, 1.12f, 0.84f), (0.26f, 0.92f, 1.1f), (0.52f, 1, 1), (0.68f, 1.14f, 0.82f),
                (0.88f, 0.92f, 1.1f), (1.14f, 1, 1), (1.27f, 1.1f, 0.88f), (1.4f, 1, 1))
            .Scale("shadow", (0.12f, 1), (0.36f, 0.7f), (0.6f, 1), (0.74f, 1), (0.98f, 0.7f), (1.22f, 1))
            .Rotate("torso/leaf", (0, 0), (0.3f, -26), (0.6f, 22), (0.92f, -26), (1.22f, 18), (1.4f, 0))
            .Fade("torso/left", (0, 1)).Rotate("torso/left", Wave(1))
            .Fade("torso/right", (0, 1)).Rotate("torso/right", Wave(-1));

        // A side of -1 mirrors the angles: 80, 32, 85 become -80, -32, -85.
        static (float, float)[] Wave(float side) =>
            [(0, 80 * side), (0.34f, 32 * side), (0.66f, 85 * side), (0.96f, 32 * side), (1.4f, 80 * side)];
    }

    /// <summary>
    /// First and last keys match, so it can also loop as the mood.
    /// </summary>
    private static Clip Sad(float unit) => new Clip(RoleAnimName.Sad, 3)
        .Fade("torso/face/mouth", (0, 0)).Fade("torso/face/mouth-sad", (0, 1)).Fade("torso/face/brows", (0, 1))
        .Stretch("torso", (0, 1.02f, 0.97f), (1.5f, 1.06f, 0.91f), (3, 1.02f, 0.97f))
        .Move("torso/face", (0, 0, -2 * unit), (1.5f, 0, -6 * unit), (3, 0, -2 * unit))
        .Rotate("torso/leaf", (0, -30), (1.5f, -48), (3, -30));

    /// <summary>
    /// Each fade-out is paired with a fade-in; without it two mouths or pairs of eyes would show at
    /// once.
    /// </summary>
    private static Clip Happy(string name, float seconds) => new Clip(name, seconds)
        .Fade("torso/face/eyes", (0, 0)).Fade("torso/face/eyes-happy", (0, 1))
        .Fade("torso/face/mouth", (0, 0)).Fade("torso/face/mouth-open", (0, 1));
}
