/*
 * Lays out the card page and keeps hold of the nodes that the game later moves, fades and fills.
 * Build runs through the small card helpers, and ChoiceCard wires each card to OnChooseClick.
 * Cards are numbered from 1 towards the server but from 0 in Faces and chooseBtns, so the two
 * arrays must keep the same order.
 */
namespace Quarlo.Sdk.Events;

public partial class QoGuessColorView
{
    private static readonly string[] Faces = ["guess/heart", "guess/diamond", "guess/club", "guess/spade"];
    private static readonly Color PassedOver = Color.Rgb(0x4F4F4F);
    /// <summary>
    /// Painted from back to front. Each lighter shape is 12 units shorter than the darker one
    /// beneath it, which leaves a strip of the dark tone showing as an edge.
    /// </summary>
    private static readonly Sprite Table = Sprite.Painted((canvas, size) =>
    {
        canvas.FillRounded(new(0, 12, size.X, size.Y), 120, Tone.Yellow.Lip, Tone.Yellow.Lip);
        canvas.FillRounded(new(0, 0, size.X, size.Y - 12), 120, Tone.Yellow.Light, Tone.Yellow.Main);
        canvas.FillRounded(new(14, 14, size.X - 14, size.Y - 26), 106, Tone.Green.Lip, Tone.Green.Lip);
        canvas.FillRounded(new(14, 26, size.X - 14, size.Y - 26), 104, Tone.Green.Main, Tone.Green.Lip);
    });

    private readonly Button[] chooseBtns = new Button[Faces.Length];
    private Node jokerImg = null!, mask = null!, winGlow = null!;
    private Node tipsObj = null!, tipsHand = null!, freeTip = null!, videoTip = null!;
    private Image rewardTexture = null!;
    private Label numImg = null!, rewardText = null!;
    private ScrollView history = null!;

    /// <summary>
    /// The order of the middle layers is what the reveal depends on: the winner lies under the
    /// mask, the digit over the mask, and the card back over them all. Fading the back uncovers the
    /// countdown, and moving the mask then uncovers the winner.
    /// </summary>
    protected override Node Build() =>
        FullPage(Texts.Get("GuessTitle"), CloseView, null,
            DarkPanel(
                Text(Texts.Get("GuessHistory"), Styles.Caption.OnDark()),
                SideScroll(110).Named("History").As(out history)).Gap(0).Padded(24, Spacing.Small),
            Layers(
                SideCard(-1), SideCard(1),
                Layers(Glow(560), Confetti()).Pin(Anchors.Centre).Hidden().As(out winGlow),
                BigCard("guess/cover").Named("Winner").As(out rewardTexture),
                BigCard("guess/cover").As(out mask),
                Text(style: Styles.Hero.In(Palette.Gold) with { Size = 124 }).Named("Digit").At(0, 8).Faded(0).As(out numImg),
                BigCard("guess/back").As(out jokerImg)).Fill().Backed(Table),
            Layers(
                Text(Texts.Get("GuessTip"), Styles.Heading.OnDark()).As(out tipsObj),
                Text(style: Styles.Hero.In(Palette.Gold) with { Size = 60 }).Named("Result").As(out rewardText))
                .Sized(Length.Fill, 84),
            Panel(
                Row(Faces.Select(ChoiceCard)).Gap(16),
                Text(style: Styles.Small).Named("Free").Tall(40).As(out freeTip),
                Amount("tv", Texts.Get("GuessVideo"), Styles.Small).Named("Video").Tall(40).As(out videoTip)).Gap(Spacing.Small))
        .With(Hand().Named("Hand").Pulsing(0.8f, 0.56f).Hidden().As(out tipsHand));

    private static Node BigCard(string art) => Art(art, 290, 406);

    private static Node SideCard(int side) => Art("guess/back", 190, 266).At(side * 188, -24).Rotated(-side * 13);

    /// <summary>
    /// Only the newest card has the badge, and a right margin that makes room for it.
    /// </summary>
    private static Node HistoryItem(string face, bool isNewest) => Art(face, 66, 92).Named("Past").With(
        isNewest ? Badge(Texts.Get("GuessNew"), Tone.Red).Named("new").Scaled(0.8f).Pin(Anchors.Bottom, 0, -12) : null)
        .Margins(right: isNewest ? Spacing.Small : 0);

    /// <summary>
    /// Index 0 becomes Card1, shows the heart and reports card 1. The button is stored as the card
    /// is made, for Offer and the hand guide to find.
    /// </summary>
    private Node ChoiceCard(string face, int index) =>
        Art(face, 142, 199).Named($"Card{index + 1}").Tappable(() => OnChooseClick(index + 1)).As(out chooseBtns[index]);
}
