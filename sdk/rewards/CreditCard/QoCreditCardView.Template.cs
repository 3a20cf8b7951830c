using Quarlo.Sdk.Events;

namespace Quarlo.Sdk.Rewards;

public partial class QoCreditCardView
{
    private readonly Sprite success = Sprite.Load("tick"), fail = Sprite.Load("warning"), underReview = Sprite.Load("clock");
    private readonly QoScrollGridVertical scrollGridVertical = new() { tempCell = BillItem, spacing = Spacing.Small };

    private Label labBalance = null!, labCardNumber = null!, labDeadLine = null!, labCVV = null!;
    private Node btn_close = null!, btn_card_number = null!, cardObj = null!, mask = null!, empty = null!;
    private Node guideView = null!, handCanvas = null!;

    protected override Node Build() => Layers(
        FullPage(Texts.Get("CardTitle"), CloseView, null,
            CardFace().Named("Card").TapArea(null).As(out cardObj),
            Panel(
                Row(
                    Art("clipboard", 56),
                    Text(Texts.Get("Records"), Styles.Heading).FillWidth().Aligned(Anchors.Left),
                    SupportButton.Create(76, () => QoQuestionViewModel.Instance.Show())),
                Scroll().Named("Bills").Carrying(scrollGridVertical),
                EmptyList(Texts.Get("NoRecords")).Pin(Anchors.Centre).Hidden().As(out empty),
                Paragraph(Texts.Get("CardNote"), Styles.Caption)).Fill())
        .Bind("Root/Close", out btn_close),
        Layers(Veil(), Tip(Texts.Get("CardGuide")).At(0, -60).With(Art("mascot", 130).Pin(Anchors.BottomLeft, -50, -90)))
            .Named("Guide").Fill().Hidden().As(out guideView)).Fill();

    private Node CardFace() => Column(
            Row(
                Lines(
                    Text(Texts.Get("CardBalance"), Styles.Small.On(Tone.Blue)),
                    Text(Account.Money(0), Styles.Title.On(Tone.Blue) with { Size = 64 }).Named("Balance").As(out labBalance)),
                Badge(Texts.Get("Sample"), Tone.Pink)).Aligned(Anchors.Top),
            Spacer(),
            Row(
                Text("**** **** **** ****", Styles.Figure.On(Tone.Blue)).Named("Number").FillWidth().Aligned(Anchors.Left)
                    .As(out labCardNumber),
                GlyphButton("copy", Tone.Yellow, CopyCardNumber).Named("Copy").As(out btn_card_number)).Tall(68),
            Row(
                Text("DEADLINE: --/--", Styles.Small.On(Tone.Blue)).Named("Deadline").As(out labDeadLine),
                Spacer(),
                Text("CVV2: ---", Styles.Small.On(Tone.Blue)).Named("Code").As(out labCVV)).Tall(40))
        .Gap(Spacing.Tight).Padded(new Insets(36, 26, 32, 36)).Sized(672, 400).Backed(Sprite.Load("card/face")).With(
            Row(Art("clock", 90), Prose(Texts.Get("CardPending"), Styles.Body.OnDark()))
                .Named("Pending").Padded(28, 0).Sized(640, 140)
                .Backed(Shapes.Flat(Palette.Night, 30)).Pin(Anchors.Bottom, 0, 24).Hidden().As(out mask),
            Hand().Pin(Anchors.Centre, 60, 0).Pulsing(0.8f).Hidden().As(out handCanvas));

    private static Node BillItem() => ListRow(
        Art("cash", 72),
        Lines(Text(style: Styles.Heading).Named("dollar"), Text(style: Styles.Caption).Named("data")),
        Picture(60, 60).Named("status")).Named("Bill").Tall(108);
}
