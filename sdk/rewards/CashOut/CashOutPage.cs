namespace Quarlo.Sdk.Rewards;

/// <summary>
/// The flow of every cash-out page: the player types an account unless one is known, confirms it, and the page binds it and
/// applies. The page is locked from the send to its answer.
/// </summary>
public abstract partial class CashOutPage : QoCommonView
{
    private Action? _withdrawSuccess;

    protected QoWithdrawInfo _withdrawInfo { get; private set; } = new();

    /// <summary>The account that the server knows already; null when there is none.</summary>
    protected abstract string? KnownAccount { get; }

    public void OnOkClick()
    {
        var typed = emailInput.Text.Trim();
        if (Accept(typed))
            ShowSend(typed);
    }

    public void OnSendClick()
    {
        if (!TryLock())
            return;
        QoSDKCommon.ShowLoading();
        Send(emailText.Text);
    }

    public void OnBackClick()
    {
        if (KnownAccount is not null)
            CloseView();
        else if (!isLockView)
            ShowInput(emailText.Text);
    }

    public virtual void OnCancelClick() => CloseView();

    /// <summary>Opens a page for a request. Null when there is no such page, or it is still sending an earlier request.</summary>
    protected static TPage? Open<TPage>(SceneCommonType type, QoWithdrawInfo info, Action? withdrawSuccess)
        where TPage : CashOutPage
    {
        if (SDKUIManager.Instance.ShowView(type) is not TPage { isLockView: false } page)
            return null;
        (page._withdrawInfo, page._withdrawSuccess) = (info, withdrawSuccess);

        // The envelope's amount is the server's to decide: its callers give points, money or nothing.
        var hasFigure = page.amountCaption.Active = info.type != QoWithdrawType.new_user_envelope;
        page.amountText.Text = hasFigure ? Account.Money(info.amount) : Texts.Get("EnvelopeTitle");
        return page;
    }

    /// <summary>Checks what was typed, and tells the player what is wrong with it.</summary>
    protected abstract bool Accept(string account);

    /// <summary>Binds the account unless it is known, and applies. A failed binding must unlock the page.</summary>
    protected abstract void Send(string account);

    protected void Begin()
    {
        if (KnownAccount is { } account)
        {
            ShowSend(account);
            CarryNativeAd();
            return;
        }
        _withdrawInfo.Report(SDKExtendsReportEvent.withdraw_show);
        AskForAccount();
    }

    protected virtual void AskForAccount() => ShowPanel(inputBg);

    protected virtual void ShowSend(string account)
    {
        emailText.Text = account;
        ShowPanel(sendBg);
    }

    protected void ShowInput(string account)
    {
        emailInput.Text = account;
        ShowPanel(inputBg);
    }

    protected void ShowPanel(Node panel)
    {
        foreach (var other in panels.Children)
            other.Active = other == panel;
        panel.Faded(0).FadeTo(1, 0.2f);
    }

    protected void Apply() => QoWithdrawUtils.Withdraw(_withdrawInfo, succeeded =>
    {
        if (succeeded)
            _withdrawSuccess?.Invoke();
        Destroy();
    });
}
