/*
 * Lays out the result dialog for a passed and a failed level alike. Both pictures start hidden and
 * the texts empty; OnStart compares score with goal, shows one picture and fills in the words.
 */
namespace Quarlo.Game;

public sealed partial class Result
{
    private Label title = null!;
    private Node cheering = null!;
    private Node sad = null!;
    private Label text1 = null!;
    private Label text2 = null!;
    private Button button = null!;

    protected override Node Build()
    {
        var dialog = Dialog("", null,
            Layers(
                    Glow(440).Pin(Anchors.Centre),
                    Star(-186, 10, 18, 0.15f),
                    Star(186, 10, -18, 0.3f),
                    Mascot.Build(290, RoleAnimName.HuanHu).At(0, -24),
                    Confetti())
                .Tall(310).Hidden().As(out cheering),
            Mascot.Build(290, RoleAnimName.Sad).Margins(bottom: -Spacing.Medium).Hidden().As(out sad),
            Well(
                Text("", Styles.Heading).Named("text1").As(out text1),
                Text("", Styles.Heading.In(Palette.Accent)).Named("text2").As(out text2)).Margins(bottom: Spacing.Small),
            BigButton("", Tone.Green, Proceed).Named("button").As(out button));
        // Dialog makes the title itself, so it has to be fetched by its path, which must match the
        // names used there.
        dialog.Find("Root/Dialog/Title")!.As(out title);
        return dialog;
    }

    /// <summary>
    /// Starts at scale 0 and grows to full size in 0.4 seconds; the longer delay makes the right
    /// star follow the left. Owner leads from the tween back to the node.
    /// </summary>
    private static Node Star(float x, float y, float tilt, float delay) =>
        Art("star", 104).At(x, y).Rotated(tilt).Scaled(0).ScaleTo(1, 0.4f).Ease(Ease.OutBack).Delay(delay).Owner;
}
