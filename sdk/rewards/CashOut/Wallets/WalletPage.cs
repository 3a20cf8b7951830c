namespace Quarlo.Sdk.Rewards;

/// <summary>A cash-out page that sends to an account of its currency's wallet.</summary>
public abstract class WalletPage(WalletRule rule) : CashOutPage
{
    protected WalletRule Rule => rule;

    /// <summary>The bound account that the page opened with.</summary>
    protected QoAccountInfo? _accountInfo { get; private set; }

    protected override string? KnownAccount => _accountInfo?.exts.payeeAccount;

    public override void OnCancelClick() => Quit();

    /// <summary>Goes back to the input, where another account can be typed.</summary>
    public void ResetAccount()
    {
        if (!isLockView)
            ShowInput(KnownAccount ?? "");
    }

    protected static void Open(WalletRule rule, QoWithdrawInfo info, Action? withdrawSuccess) =>
        QoWithdrawUtils.GetAccountInfo(accounts => Open<WalletPage>(rule.Page, info, withdrawSuccess)?.ShowEmail(accounts));

    protected override Node Build() => Frame(Art("wallet", 124), AccountInput(), SendPanel(WalletBadge()));

    protected Node AccountInput(Node? below = null) =>
        InputPanel(Texts.Get(rule.LabelKey), rule.Example, Paragraph(Texts.Format("CashOutWalletHint", rule.Title)), below);

    protected Node WalletBadge() => Badge(rule.Title, Tone.Blue).Named("Wallet");

    protected virtual QoAccountInfo? Choose(IEnumerable<QoAccountInfo> bound) =>
        bound.LastOrDefault() is { exts.payeeAccount.Length: > 0 } latest ? latest : null;

    protected virtual QoAccountInfo NewAccount(string account) =>
        new() { withdrawType = rule.Wallets[0], exts = { payeeAccount = account } };

    protected override bool Accept(string account) => rule.Check(account);

    protected override void Send(string account)
    {
        if (_accountInfo is not null && account == KnownAccount)
            ApplyTo(_accountInfo.withdrawType);
        else
            QoWithdrawUtils.BindAccount(NewAccount(account), ApplyTo, OnBackClick, Unlock);
    }

    protected void Quit()
    {
        _withdrawInfo.Report(SDKExtendsReportEvent.withdraw_quit);
        CloseView();
    }

    private void ShowEmail(QoAccountInfo[] accounts)
    {
        _accountInfo = Choose(accounts.Where(rule.Owns));
        Begin();
    }

    private void ApplyTo(string wallet)
    {
        _withdrawInfo.withdrawType = wallet;
        Apply();
    }
}
