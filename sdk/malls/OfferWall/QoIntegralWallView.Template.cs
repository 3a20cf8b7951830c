/*
 * Lays out the offer wall's page: a cash box above a scrolling list that starts with an
 * introduction. Build fills the fields that the other parts of the class write to, so it has to
 * run before they are used. The wall's entries are not made here; UpdateGames adds them to the
 * list after the introduction.
 */
namespace Quarlo.Sdk.Malls;

public partial class QoIntegralWallView
{
    // The outline of the cash-out button's label while it can be used, and while it cannot.
    private static readonly Color color1 = Color.Rgb(0xEC6F2B), color2 = Color.Rgb(0x616161);

    private ScrollView ScrollRect = null!;
    /// <summary>
    /// Both start hidden: UpdateWithdrawInfo shows the box in cash mode, and CheckAllDone shows the
    /// notice when no app item is active.
    /// </summary>
    private Node WithdrawObj = null!, allDone = null!;
    private Label CanWithdrawTxt = null!, TotalWithdrawTxt = null!, minimumTxt = null!;
    private ProgressBar withdrawBar = null!;
    private Button withdrawBtn = null!;

    protected override Node Build() =>
        FullPage(Texts.Get("WallTitle"), CloseView, () => QoIntegralWallRuleModel.Instance.Show(),
            CashBox().Hidden().As(out WithdrawObj),
            Scroll(Introduction()).Gap(16).As(out ScrollRect));

    private static Node FlyingAmount(string text) => Amount("cash", text, Styles.Figure.On(Tone.Green)).Named("TakeText");

    /// <summary>
    /// Has to remain a single child of the list, because entries are counted from position 1 and a
    /// refresh may destroy whatever stands there. The all-done notice therefore sits inside this
    /// column.
    /// </summary>
    private Node Introduction() => Column(
        DarkPanel(Row(
            Layers(
                Showpiece("phone", 116),
                Art("gem", 54).Pin(Anchors.BottomLeft, 0, 10).Rotated(14),
                Art("star", 50).Pin(Anchors.TopRight)),
            Lines(
                Text(Texts.Get("WallPitch"), Styles.Heading.In(Palette.Gold)),
                Prose(Texts.Get("WallPitchDetail"), Styles.Small.In(Palette.Lilac))).Gap(Spacing.Tight)).Gap(Spacing.Medium))
            .Padded(24, Spacing.Small).Clipped(),
        Panel(EmptyList(Texts.Get("WallAllDone"))).Named("AllDone").Hidden().As(out allDone)).Gap(16);

    /// <summary>
    /// The labels get their amounts from UpdateWithdrawInfo, which also sets the bar: 3 of a
    /// minimum of 10 fills it to 0.3 and leaves the button disabled.
    /// </summary>
    private Node CashBox() => Panel(
        Row(
            Art("money-bag", 104),
            Lines(
                Text(style: Styles.Heading).Named("Ready").As(out CanWithdrawTxt),
                Text(style: Styles.Caption).Named("Total").As(out TotalWithdrawTxt)),
            MediumButton(Texts.Get("CashOut"), Tone.Yellow, OnWithdraw).Named("CashOut").Wide(200).As(out withdrawBtn)),
        Row(Bar().As(out withdrawBar), Text(style: Styles.Small).As(out minimumTxt)).Padded(Spacing.Small, 0))
        .Named("CashBox").Gap(Spacing.Tight).Padded(new Insets(24, 18, 24, 30));
}
