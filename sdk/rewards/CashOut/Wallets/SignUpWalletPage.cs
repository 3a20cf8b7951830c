namespace Quarlo.Sdk.Rewards;

/// <summary>A wallet page that first leads a player without the wallet's app to sign up, and asks before it quits.</summary>
/// <param name="app">The package name of the wallet's app.</param>
/// <param name="country">Begins the names of the page's events.</param>
public abstract partial class SignUpWalletPage(WalletRule rule, string app, string country) : WalletPage(rule)
{
    private bool HasApp => PlatformUtil.GetInstance().IsInstalled(app);

    public override void OnCancelClick() => GoTo(closeBg, "close");

    /// <summary>Sends the player from the input panel to the wallet's sign-up page.</summary>
    protected abstract void OpenMarket();

    /// <summary>The same from one of the two steps, which gives way to the input panel.</summary>
    protected abstract void SignUp();

    protected override void AskForAccount()
    {
        if (HasApp)
            GoToInput();
        else
            GoTo(enterBg, "account1");
    }

    protected override void ShowSend(string account)
    {
        base.ShowSend(account);
        ReportStep("email_success");
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused || !HasApp)
            return;
        if (enterBg.Active)
            GoToSecondStep();
        else if (emailBg.Active)
            GoToInput();
    }

    protected void GoToInput() => GoTo(inputBg, "email");

    protected void GoTo(Node panel, string step)
    {
        ShowPanel(panel);
        ReportStep(step);
    }

    private void GoToSecondStep() => GoTo(emailBg, "account2");

    private void ReportStep(string step) => SDKExtendsReport.Report($"{country}_withdraw_{step}_pageshow");
}
