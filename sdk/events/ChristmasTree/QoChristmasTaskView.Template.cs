/*
 * Builds the tree page: a sliding row of trees over falling snow, the top prize, the paging
 * arrows, two status chips, the action buttons and the toast. Build only places the nodes and
 * captures them in fields. FlushUI then writes the chips and decides which buttons show, and PopUp
 * moves and fades the toast.
 */
namespace Quarlo.Sdk.Events;

public partial class QoChristmasTaskView
{
    private const float TreeSpacing = 750;
    private const float RowHeight = -74.2f;
    /// <summary>
    /// NotRead marks a toast height not yet taken from the template; it lies far outside any height
    /// on the page.
    /// </summary>
    private const float ToastHeight = 260, ToastSlide = 30, ToastFade = 0.3f, NotRead = -100000;

    /// <summary>
    /// Accept refuses a configuration without exactly TreeCount trees, so this array and
    /// Config.Trees share their indices. The amounts must have an entry for each tree too, or
    /// building the page fails.
    /// </summary>
    private readonly TreeStand[] trees = new TreeStand[QoChristmasTaskModel.TreeCount];
    private Node treeContent = null!, nextBtn = null!, lastBtn = null!, shakeBtn = null!, videoBtn = null!, tip = null!;
    private Label tipsText = null!, shakeText = null!, contentText = null!;
    private Node toast = null!, canvasGroup = null!;

    /// <summary>
    /// The prize in the panel is the last amount, that of the third tree, whichever tree is in
    /// view.
    /// </summary>
    protected override Node Build() =>
        FullPage(Texts.Get("TreeTitle"), CloseView, null,
            Layers(
                Art("tree/snowfield", Stage.Width, 520).Pin(Anchors.Bottom),
                new Node().At(0, 150).Carrying(new ParticleEmitter(Snowfall())),
                Layers(Enumerable.Range(0, trees.Length).Select(Tree)).As(out treeContent))
                .Sized(Stage.Width, Stage.Height).Pin(Anchors.Centre).Clipped(),
            DarkPanel(Row(
                Art("cash-pile", 96),
                Lines(
                    Text(Texts.Get("TreeTopPrize"), Styles.Caption.OnDark()),
                    Text(Prize(amounts[^1]), Styles.Figure.In(Palette.Gold)).Named("Prize")),
                Badge(Texts.Get("Sample"), Tone.Purple)).Gap(Spacing.Medium)).Padded(24, Spacing.Small),
            Row(
                GlyphButton("back", Tone.Blue, OnLastBtnClick, 80).Named("Last").As(out lastBtn),
                Spacer(),
                GlyphButton("next", Tone.Blue, OnNextBtnClick, 80).Named("Next").As(out nextBtn)).Fill(),
            Column(
                Chip().Named("Locked").As(out tip).As(out tipsText),
                Chip().Named("Shakes").As(out shakeText)).Gap(Spacing.Tight).Tall(122).Aligned(Anchors.Bottom),
            Row(
                BigButton(Texts.Get("TreeShake"), Tone.Green, OnShakeClick).Named("Shake")
                    .FillWidth().Pulsing(1.04f).As(out shakeBtn),
                VideoButton(Texts.Get("TreeUnlock"), OnVideoBtnCick).Named("Unlock").FillWidth().As(out videoBtn))
                .Sized(480, 108).Margins(bottom: Spacing.Medium),
            Column(Paragraph(style: Styles.Body.OnDark()).As(out contentText))
                .Padded(36, 22).Wide(Length.Fit).Margins(left: 40, right: 40).Backed(Shapes.NightCard).Faded(0)
                .Named("Toast").As(out canvasGroup).Pin(Anchors.Centre, 0, ToastHeight).As(out toast));

    /// <summary>
    /// Shifts the row against the tree's own offset so that the tree lands in the centre. Tree 0
    /// stands at -750 and the row moves to 750; for tree 2 it is 750 and -750.
    /// </summary>
    private static Vector2 RowPosition(int index) => new(TreeSpacing * (1 - index), RowHeight);

    private static string Prize(int amount) => Account.Current.symbol + amount.ToString("N0", NumberSigns.Current);

    /// <summary>
    /// Made without text, which FlushUI fills in. The lock chip is captured twice, as a node to
    /// hide and as a label to write.
    /// </summary>
    private static Node Chip() =>
        Row(Text(style: Styles.Body.OnDark())).Padded(28, 0).Sized(Length.Fit, 56).Backed(Shapes.Round, Palette.SkyTop);

    private static ParticleSettings Snowfall() => new(Shapes.Round)
    {
        Burst = 30,
        Rate = 9,
        Area = new Vector2(Stage.Width, 640),
        Direction = (255, 285),
        Speed = (70, 130),
        Life = (3, 6),
        Size = (5, 13),
        Growth = static t => Math.Min(t * 12, 1),
    };

    /// <summary>
    /// Names count from 1 and positions from the middle: index 0 is Tree1 at -750, index 1 is Tree2
    /// at 0. The stand goes into its slot in trees, where FlushUI and OnShakeClick find it by
    /// index.
    /// </summary>
    private Node Tree(int index) => new Node($"Tree{index + 1}").At(TreeSpacing * (index - 1), 0)
        .Carrying(new TreeStand(index, Texts.Format("up_to", $"<color=#FFED36>{Prize(amounts[index])}!</color>")))
        .As(out trees[index]);
}
