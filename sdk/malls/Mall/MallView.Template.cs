/*
 * Lays out the mall page and keeps the nodes that the rest of the view changes later, such as the
 * balance labels, the tabs and the task panel. Build stacks the offer, balance, tabs, items and
 * claim button, and pins the support button, toast and confetti over them. The fields hold null
 * until Build has run, so nothing may use them earlier.
 */
using Quarlo.Sdk.Events;

namespace Quarlo.Sdk.Malls;

public partial class MallView<TModel>
{
    private Label money = null!, cash = null!;
    private Node taskInfo = null!, taskGroupContent = null!, arrows = null!, soldOut = null!, confetti = null!;
    private PageMessage toast = null!;
    private TabBar tabs = null!;
    private ScrollView body = null!;

    /// <summary>The panel with the balance.</summary>
    public Node Head { get; private set; } = null!;

    public Button convertBtn { get; private set; } = null!;

    protected Node recordBtn { get; private set; } = null!;
    protected Node creditCardBtn { get; private set; } = null!;

    /// <summary>What stands between the title and the balance.</summary>
    protected virtual Node? BuildOffer() => null;

    /// <summary>
    /// The tabs are made from shelves in order, so a tab's index is also its shelf's index. OnTab
    /// and OnStart rely on that.
    /// </summary>
    protected override Node Build() =>
        FullPage(Texts.Get(Kind.TitleKey), CloseView, QuestionClick,
            BuildOffer(),
            Head = BuildHead(),
            Column(
                Tabs(OnTab, [.. shelves.Select(shelf => shelf.Caption)]).Gap(18).Padded(18, 0).As(out tabs),
                Panel(Scroll(BuildTaskPanel(), BuildSoldOut()).As(out body)).FillHeight().Padded(new Insets(22, 34, 22, 34)))
                .Gap(0).FillHeight(),
            convertBtn = BigButton(Texts.Get("Claim"), Tone.Green, ConvertBtnClick).Named("Claim").Wide(440).Get<Button>()!)
        .With(
            SupportButton.Create(88, OnSendEmail).Pin(Anchors.BottomRight, -28, 34),
            PageMessage.Create().Pin(Anchors.Bottom, 0, 182).As(out toast),
            Confetti().Hidden().As(out confetti));

    /// <summary>
    /// The card button starts hidden; ShowCreditCard later shows either it or the record button in
    /// the same place.
    /// </summary>
    private Node BuildHead() => DarkPanel(
        Row(
            Art(Kind.CoinArt, 112).Bobbing(5, 1.6f),
            Lines(
                Text(style: Styles.Figure.OnDark()).Named("Coins").As(out money),
                Text(style: Styles.Heading.In(Palette.Gold)).Named("Cash").As(out cash)),
            recordBtn = HeadButton("Records", CatatanBtnClick).Named("Records"),
            creditCardBtn = HeadButton("MallCard", OnCreditClick).Named("Card").Hidden()).Gap(Spacing.Medium)).Padded(24, 22);

    private static Node HeadButton(string textKey, Action onClick) =>
        SmallButton(Texts.Get(textKey), Tone.Purple, onClick).Sized(180, 76);

    /// <summary>
    /// Makes one arrow per shelf column. ShowTaskInfo moves the panel below the selected cell's
    /// row: cell 4 is in column 1 of row 1, so the panel becomes child 2 of the body.
    /// </summary>
    private Node BuildTaskPanel() =>
        Column(
            Row(Enumerable.Range(0, Shelf.Columns).Select(_ => Arrow())).At(0, -1).As(out arrows),
            Well().Gap(Spacing.Medium).Padded(28, 24).As(out taskGroupContent))
        .Named("Tasks").Gap(0).Margins(top: -4, bottom: 16).As(out taskInfo);

    /// <summary>
    /// ShowTaskInfo switches the triangle and not its wrapper, so a hidden arrow still takes its
    /// share of the width and the visible one stays under its column.
    /// </summary>
    private static Node Arrow() => Layers(Shape(Shapes.Triangle, Palette.Well).Sized(42, 20)).FillWidth();

    private Node BuildSoldOut() => EmptyList(Texts.Get("MallSoldOut")).Named("SoldOut").Margins(top: 120).As(out soldOut);
}
