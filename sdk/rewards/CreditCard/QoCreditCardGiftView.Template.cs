namespace Quarlo.Sdk.Rewards;

public partial class QoCreditCardGiftView
{
    private Node GiftView = null!, EmailInputView = null!;
    private InputField emailInput = null!;

    protected override Node Build() =>
        Dialog(Texts.Get("CardTitle"), CloseView,
            Showpiece("card", 240).With(Art("gift", 110).Pin(Anchors.Centre, 130, -80).Rotated(-10), Confetti()),
            Column(
                Paragraph(Texts.Get("CardGift")),
                BigButton(Texts.Get("Claim"), Tone.Green, AskForEmail).Named("Claim").Pulsing(1.04f)).As(out GiftView),
            Column(
                LabelledField(Texts.Get("CashOutEmail"), EmailAddress.Example).Named("Email").As(out emailInput),
                BigButton(Texts.Get("Confirm"), Tone.Green, Bind).Named("Bind")).Hidden().As(out EmailInputView),
            Paragraph(Texts.Get("CardNote"), Styles.Caption));
}
