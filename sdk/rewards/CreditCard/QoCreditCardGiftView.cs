namespace Quarlo.Sdk.Rewards;

/// <summary>Offers the card to an account that has no e-mail address, and asks for one.</summary>
public sealed partial class QoCreditCardGiftView : QoCommonView
{
    // No overlay covers the request, so the page may be left meanwhile; only a second send is kept out.
    private bool isBinding;

    private void AskForEmail() => (GiftView.Active, EmailInputView.Active) = (false, true);

    private void Bind()
    {
        var email = emailInput.Text.Trim();
        if (isBinding || !EmailAddress.Check(email))
            return;
        isBinding = true;
        EmailAddress.Bind(email, "CreditCardGift", OnBound, () => isBinding = false);
    }

    private void OnBound()
    {
        CloseView();
        QoToastView.Show("Info submitted successfully.\nPlay and watch ads for more cash.");
    }
}
