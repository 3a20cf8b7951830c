/*
 * Builds the page as stacked layers: the scrolling page with prizes, wheel and tasks, then the
 * hidden prize dialog, the message and the guide. As(out ...) keeps the nodes that other methods
 * of the view update, show or point at. Taps lead out of here: the draw button to OnDraw, the
 * dialog's button to OnTipsOk and the page's help to OnRules.
 */
using Quarlo.Sdk.Malls;
using static Quarlo.Sdk.Events.LuckyDrawPhone;

namespace Quarlo.Sdk.Events;

public partial class QoLuckyDrawPhoneView
{
    /// <summary>
    /// These stay null until Build has run, since null! only quiets the compiler, so code that
    /// touches them has to run after it.
    /// </summary>
    private Node peraturanBtn = null!, goals = null!, machine = null!, tasks = null!;
    private Node drawBtn = null!, drawBtnKey = null!, drawBtnAds = null!, TipsView = null!, TipsOk = null!;
    private Label keyTxt = null!, drawsLeftTxt = null!, tipsAmount = null!;
    private PrizeGoal phoneGoal = null!, lazadaGoal = null!;
    private LuckyDrawTaskItem visitRow = null!, signRow = null!;
    private ScrollView viewScrollRect = null!;
    private RotaryTablePanel tablePanel = null!;
    private Image TipsIcon = null!;
    private ParticleEmitter tipsConfetti = null!;
    private PageMessage toast = null!;
    private DrawGuide guide = null!;

    /// <summary>
    /// PhoneGoal and LazadaGoal, with a capital, come from the static import of LuckyDrawPhone;
    /// phoneGoal and lazadaGoal are the fields being filled.
    /// </summary>
    protected override Node Build() => Layers(
        FullPage(MallTitles.Of(luckyDrawPhone.title), CloseView, OnRules,
            WinnerTicker.Create([model.title1, model.title2]).Margins(top: -16, bottom: -4),
            Scroll(
                Row(
                    PrizeGoal.Create(model.title1, luckyDrawPhone.phoneIcon, PhoneGoal, "draw/key-phone", Tone.Blue)
                        .Named("Phone").As(out phoneGoal),
                    PrizeGoal.Create(model.title2, luckyDrawPhone.lazadaIcon, LazadaGoal, "draw/key-voucher", Tone.Purple)
                        .Named("Lazada").As(out lazadaGoal)).As(out goals),
                Machine().As(out machine),
                Column(
                    LuckyDrawTaskItem.Create("shop", Texts.Get("Go"), Tone.Blue).Named("Visit").As(out visitRow),
                    LuckyDrawTaskItem.Create("calendar", Texts.Get("Claim"), Tone.Green).Named("SignIn").As(out signRow))
                    .Gap(Spacing.Small).As(out tasks)).As(out viewScrollRect))
            .Bind("Root/Help", out peraturanBtn),
        Tips().Named("Tips").Hidden().As(out TipsView),
        PageMessage.Create().At(0, 180).As(out toast),
        DrawGuide.Create().As(out guide)).Fill();

    /// <summary>
    /// The wheel gets the same list from which RunTo takes its slot, so a slot's index there is its
    /// cell's index here. Keep the wheel ahead of the checkbox: arguments are evaluated left to
    /// right, so tablePanel is set before the checkbox's callback uses it.
    /// </summary>
    private Node Machine() => Art("draw/cabinet", 672, 700).With(
        RotaryTablePanel.Create(luckyDrawPhone.lotteryProbabilities).At(0, 42).As(out tablePanel).With(
            Shape(Shapes.Halo, Palette.Gold).Sized(250).Pin(Anchors.Centre).Pulsing(1.12f),
            Column(
                Art("key", 72).Named("keyImg").As(out drawBtnKey),
                Art("video", 72).Named("adsImg").As(out drawBtnAds),
                Text(Texts.Get("PhoneDraw"), Styles.Heading.On(Tone.Green)))
                .Named("Draw").Gap(0).Padded(new Insets(14, 4, 14, 14)).Sized(172, 154).Backed(Tone.Green.Slab)
                .Tappable(OnDraw).Pulsing(1.04f).As(out drawBtn)),
        Row(
            Amount("key", style: Styles.Heading.In(Palette.Gold)).Named("Keys").As(out keyTxt),
            Text(style: Styles.Small.OnDark()).Named("DrawsLeft").Fill().As(out drawsLeftTxt),
            Checkbox(Texts.Get("PhoneFast"), Styles.Small.OnDark()).Named("Fast").Scaled(0.85f)
                .Configure<Toggle>(toggle => tablePanel.jumpTgl = toggle))
            .Sized(572, 60).Pin(Anchors.Bottom, 0, 29));

    /// <summary>
    /// Reused for each win: ShowTips fills TipsIcon and tipsAmount before it fades the dialog in,
    /// and OnTipsOk hides it again.
    /// </summary>
    private Node Tips()
    {
        // The shine has nine rays, so a turn of 40 degrees ends where it began.
        var guang = Art("draw/shine", 440).Named("guang").Pin(Anchors.Centre);
        guang.RotateTo(40, 3).Ease(Ease.Linear).Loop();
        return Dialog(Texts.Get("PhoneWon"), null,
            Layers(guang, Picture(250, 250).As(out TipsIcon), Confetti().As(out tipsConfetti)).Sized(330),
            Text(style: Styles.Hero).Named("Amount").As(out tipsAmount),
            BigButton(Texts.Get("OK"), Tone.Green, OnTipsOk).Named("OK").GoesBack().As(out TipsOk));
    }
}
