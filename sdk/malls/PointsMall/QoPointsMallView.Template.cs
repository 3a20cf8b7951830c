/*
 * Adds the envelope box and two pointing hands to the mall page, one hand each at the record and
 * credit card buttons. All start hidden. NoviceStart decides whether the box shows, and OnFrame
 * switches the hands.
 */
namespace Quarlo.Sdk.Malls;

public partial class QoPointsMallView
{
    private Node noviceObj = null!, tipsObj = null!, lockBtn = null!;
    private Node withdrawRecordGuideHand = null!, withdrawRecordGuideHand_creditcard = null!;
    private Label amountText = null!;
    private Button noviceWithdrawBtn = null!;

    protected override Node Build()
    {
        var page = base.Build();
        recordBtn.With(withdrawRecordGuideHand = RecordHint());
        creditCardBtn.With(withdrawRecordGuideHand_creditcard = RecordHint());
        return page;
    }

    /// <summary>
    /// The lock and the tip row show only while a cash-out is pending, and ShowBox switches them
    /// together. The take button starts without caption or click, as ShowBox sets both along with
    /// its tone.
    /// </summary>
    protected override Node BuildOffer() =>
        Plate(Tone.Pink,
            Row(
                Layers(
                    Glow(170).Pin(Anchors.Centre),
                    Art("envelope-open", 104),
                    Art("lock", 54).Named("Lock").Pin(Anchors.BottomRight, 10, -6).Tappable(OnLockClick).As(out lockBtn))
                    .Sized(112, 104),
                Lines(
                    Text(Texts.Get("EnvelopeTitle"), Styles.Small.On(Tone.Pink)),
                    Text(style: Styles.Figure.On(Tone.Pink).In(Palette.Gold)).Named("Amount").As(out amountText)),
                SmallButton("", Tone.Green, null).Named("Take").Sized(210, 76).As(out noviceWithdrawBtn)).Gap(Spacing.Medium),
            Row(
                Text(Texts.Get("MallEnvelopeTip"), Styles.Small.OnDark()).FillWidth().Aligned(Anchors.Left),
                SmallButton(Texts.Get("Go"), Tone.Blue, CloseView).Named("Play").Sized(120, 54))
                .Padded(new Insets(Spacing.Medium, 6, 8, 6)).Backed(Shapes.Round, Tone.Pink.Lip).As(out tipsObj))
        .Named("Envelope").Padded(new Insets(24, 14, 24, 22)).Hidden().As(out noviceObj);

    /// <summary>
    /// Each call makes a new node, because recordHints and Dismiss handle the two hands one by one.
    /// </summary>
    private static Node RecordHint() => Hand().Named("Hint").Pin(Anchors.Bottom, 10, 14).Scaled(0.7f).Pulsing(0.85f).Hidden();
}
