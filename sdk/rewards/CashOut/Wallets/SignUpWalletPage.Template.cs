namespace Quarlo.Sdk.Rewards;

public partial class SignUpWalletPage
{
    private Node enterBg = null!, emailBg = null!, closeBg = null!;

    protected override Node Build() => Frame(
        Art("wallet", 124),
        Question("phone", "CashOutHaveWallet",
            Answers(Texts.Get("CashOutYes"), "Yes", GoToSecondStep, Texts.Get("CashOutSignUp"), "SignUp", SignUp))
            .Named("FirstStep").As(out enterBg),
        Question("mail", "CashOutKnowAccount",
            Answers(Texts.Get("CashOutYes"), "Yes", GoToInput, Texts.Get("CashOutSignUp"), "SignUp", SignUp))
            .Named("SecondStep").As(out emailBg),
        AccountInput(SignUpOffer()),
        SendPanel(WalletBadge()),
        Question("warning", "CashOutQuit",
            Answers(Texts.Get("CashOutStay"), "Stay", () => ShowPanel(inputBg), Texts.Get("CashOutLeave"), "Quit", Quit))
            .As(out closeBg));

    /// <summary>What the input panel offers a player who has no account after all.</summary>
    protected virtual Node SignUpOffer() => MediumButton(Texts.Get("CashOutSignUp"), Tone.Blue, OpenMarket).Named("Register");

    private Node Question(string art, string key, Node answers) =>
        Column(Well(Art(art, 130), Paragraph(Texts.Format(key, Rule.Title))), answers);
}
