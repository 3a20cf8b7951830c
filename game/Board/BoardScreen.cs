/*
 * Builds the node tree with its texts still blank or at "0" and several click actions null.
 * GameCtrl then finds nodes by path, writes the level, goal and captions, and assigns the actions
 * of Pause, Edit and CleanData. The names are therefore a contract with those paths. A path such
 * as "Top/Goal/Text" passes over the unnamed panel between Top and Goal, so renaming a node, or
 * naming a wrapper, can break a lookup.
 */
using Quarlo.Sdk.Invites;

namespace Quarlo.Game;

/// <summary>The template of the screen around the board: the top bar, the score, the tray and the bottom bar.</summary>
internal static class BoardScreen
{
    /// <summary>
    /// Side of the square board area: ten blocks of 68 take 680 and leave 20 over.
    /// </summary>
    private const float Tray = 700;
    /// <summary>
    /// Shared by the dark panel and the Blocks node, so that the two stay aligned.
    /// </summary>
    private const float TrayY = -50;

    public static Node Build() => Layers(
        Sky(),
        Layers(CoinCounter(), Entrances(), ScorePanel(), Role()).Named("Top").Sized(Length.Fill, 330).Pin(Anchors.Top),
        Shape(Shapes.DarkPanel).Sized(Tray).At(0, TrayY),
        new Node("Blocks").Sized(Tray).At(0, TrayY).Clipped(),
        Bottom()).Fill();

    private static Node CoinCounter() => Layers(
            Shape(Shapes.DarkPanel).Sized(210, 60).Pin(Anchors.Right),
            Glow(140).Named("light").Pin(Anchors.Left, -28, 0).Hidden(),
            Art("gem", 84).Pin(Anchors.Left),
            Text("0", Styles.Heading.OnDark()).Named("Num").Sized(140, 56).At(34, 0),
            Dot().Named("new").Pin(Anchors.TopRight, 6, -2).Hidden())
        .Named("Diamond").Sized(242, 84).Pin(Anchors.TopLeft, 8, -20).Tappable(null)
        .Carrying(new QoExtendsEntrance(ExtendsSceneType.PointsMall)).Hidden();

    private static Node Entrances() => Row(
            QoBonusPoolEntrance.Create().Hidden(),
            EntranceButton("friends").Named("Invite").Carrying(new QoExtendsEntrance(ExtendsSceneType.InviteTask)).Hidden(),
            EntranceButton("apps").Named("Integral").Carrying(new QoExtendsEntrance(ExtendsSceneType.IntegralWall)).Hidden())
        .Gap(16).Sized(420, 84).Aligned(Anchors.Right).Pin(Anchors.TopRight, -26, -22);

    private static Node Role() =>
        Mascot.Build(184, RoleAnimName.Idle).Named("Role").Pin(Anchors.TopLeft, 8, -146).Carrying(new RoleAnimCtrl());

    private static Node ScorePanel()
    {
        var caption = Styles.Small.In(Palette.Lilac) with { Size = 27 };
        // As hands out the label while the children are being built, which happens before Carrying
        // is evaluated, so ScoreCtrl receives the very label that is shown as Num.
        return Layers(
                Text("", Styles.Heading.In(Palette.Gold)).Named("Level").Sized(200, 50).Aligned(Anchors.Left).At(-120, 45),
                Row(Text("", caption).Named("Text"), Text("", caption).Named("Num"))
                    .Named("Goal").Gap(Spacing.Tight).Sized(236, 44).Aligned(Anchors.Right).At(102, 43),
                Layers(
                        Text("", caption).Named("Text").Sized(96, 44).Aligned(Anchors.Left).Pin(Anchors.Left, -96, -10),
                        Text("0", Styles.Hero).Named("Num").Fill().As(out Label number))
                    .Named("Score").Sized(288, 100).At(20, -32).Carrying(new ScoreCtrl(number)))
            .Sized(500, 168).Pin(Anchors.TopRight, -30, -132).Backed(Shapes.DarkPanel);
    }

    /// <summary>
    /// Pause and the three props stand 160 apart, from -270 to 210. The offset from the bottom
    /// keeps the banner's spacing free below the bar.
    /// </summary>
    private static Node Bottom() => Layers(
            GlyphButton("pause", Tone.Purple, null, 86).Named("Pause").At(-270, 0),
            PropButton.Bomb().At(-110, 0),
            PropButton.Change().At(50, 0),
            PropButton.Clean().At(210, 0),
            DebugControls().At(320, 2))
        .Named("Bottom").Sized(Length.Fill, 124).Pin(Anchors.Bottom, 0, Spacing.Banner + Spacing.Tight);

    /// <summary>
    /// Five characters allow 99999 at most, which always fits the int that JumpToLevel parses. At a
    /// scale of 0.56 the column's width of 128 comes to about 72.
    /// </summary>
    private static Node DebugControls() => Column(
            Field("Lv").Named("Input").Tall(64).Configure<InputField>(field => field.CharacterLimit = 5),
            SmallButton("Edit", Tone.Blue, null).Named("Edit").FillWidth(),
            SmallButton("Wipe", Tone.Red, null).Named("CleanData").FillWidth())
        .Gap(Spacing.Tight).Wide(128).Scaled(0.56f);
}
