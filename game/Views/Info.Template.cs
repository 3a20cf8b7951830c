/*
 * Lays out the card that announces a level. The level and goal labels stay empty until OnStart
 * fills them; it also slides the card in from the left, keeping the height set here but replacing
 * its x.
 */
namespace Quarlo.Game;

public sealed partial class Info
{
    private Node card = null!;
    private Label level = null!;
    private Label goal = null!;

    protected override Node Build() => Panel(
            Row(Text(Lang("NowLevel"), Styles.Figure).Named("LvText"), Text("", Styles.Hero).Named("level").As(out level))
                .Gap(Spacing.Medium),
            Well(Row(
                Art("star", 52),
                Text(Lang("GoalScore"), Styles.Heading).Named("ScoreText"),
                Text("", Styles.Heading.In(Palette.Accent)).Named("goal").As(out goal))).Padded(Spacing.Small),
            Ribbon(Lang("NextLevel")).Named("title").Pin(Anchors.Top, 0, 46))
        .Gap(Spacing.Small).Padded(new Insets(36, 68, 36, 46)).Wide(590).At(0, -20).As(out card);
}
