namespace Quarlo.Sdk.Rewards;

/// <summary>Offers the card to an account that has no e-mail address, and asks for one.</summary>
public sealed partial class QoCreditCardGiftView : QoCommonView
{
    private void AskForEmail() => (GiftView.Active, EmailInputView.Active) = (false, true);

    private void Bind()
    {
        var email = emailInput.Text.Trim();
        if (!EmailAddress.Check(email))
            return;
        EmailAddress.Bind(email, "CreditCardGift", () =>
        {
            CloseView();
            QoToastView.Show("Info submitted successfully.\nPlay and watch ads for more cash.");
        });
    }
}
