namespace Quarlo.Sdk.Rewards;

/// <summary>The entry of every cash-out, and the e-mail page for currencies with neither a wallet nor the card.</summary>
public sealed partial class QoWithdrawView : CashOutPage
{
    /// <summary>The wallet of the accounts that cash out to the virtual card.</summary>
    public const string CardWallet = "CreditCard";

    /// <summary>Whether the account's cash goes to the virtual card, whose page then stands in for the record lists.</summary>
    public static bool UsesCard => Account.Currency == "USD";

    protected override string? KnownAccount => Account.Current.email is { Length: > 0 } email ? email : null;

    /// <summary>Starts a cash-out; <paramref name="withdrawSuccess"/> runs once the server has recorded it.</summary>
    public static void ShowView(QoWithdrawInfo info, Action? withdrawSuccess)
    {
        if (info.type != QoWithdrawType.invitation)
        {
            ShowViewByCountry(info, withdrawSuccess);
        }
        else if (QoWithdrawUtils.Unanswered(info.type) is { } sent)
        {
            // The tier whose application had no answer is asked for again: the servers may have used it up for that one.
            (info.amount, info.id) = (sent.amount, sent.id);
            ShowViewByCountry(info, withdrawSuccess);
        }
        else
        {
            QoWithdrawUtils.GetWithDrawList(list => ShowFirstTier(list, info, withdrawSuccess), QoToastView.ShowFailure);
        }
    }

    public static void ShowViewByCountry(QoWithdrawInfo info, Action? withdrawSuccess)
    {
        Action<QoWithdrawInfo, Action?> route = Account.Currency switch
        {
            "IDR" => QoWithdrawView_IDR.ShowView,
            "BRL" => QoWithdrawView_BRL.ShowView,
            "THB" => QoWithdrawView_THB.ShowView,
            "RUB" => QoWithdrawView_RUB.ShowView,
            "NGN" => QoWithdrawView_NGN.ShowView,
            "PHP" => QoWithdrawView_PHP.ShowView,
            "TRY" => QoWithdrawView_TRY.ShowView,
            _ => UsesCard ? SendToCard : ShowEmailView,
        };
        route(info, withdrawSuccess);
    }

    public static void ShowEmailView(QoWithdrawInfo info, Action? withdrawSuccess) =>
        Open<QoWithdrawView>(SceneCommonType.Withdraw, info, withdrawSuccess)?.ShowEmail();

    protected override bool Accept(string account) => EmailAddress.Check(account);

    protected override void Send(string account)
    {
        if (KnownAccount is null)
            EmailAddress.Bind(account, $"{_withdrawInfo.type}", Apply, Unlock);
        else
            Apply();
    }

    private static void ShowFirstTier(RyData_WithdrawInfo[] list, QoWithdrawInfo info, Action? withdrawSuccess)
    {
        var tiers = list.FirstOrDefault(entry => entry.businessCode == $"{info.type}")?.amounts ?? [];
        if (tiers.FirstOrDefault(tier => tier.status == 1) is not { } ready)
        {
            QoToastView.ShowWithdrawLimit();
            return;
        }
        (info.amount, info.id) = (ready.amount, ready.id);
        ShowViewByCountry(info, withdrawSuccess);
    }

    private static void SendToCard(QoWithdrawInfo info, Action? withdrawSuccess)
    {
        info.withdrawType = CardWallet;
        QoSDKCommon.ShowLoading();
        QoWithdrawUtils.Withdraw(info, succeeded =>
        {
            if (succeeded)
                withdrawSuccess?.Invoke();
        });
    }

    private void ShowEmail()
    {
        Begin();
        ShowWithdrawType();
    }

    private void ShowWithdrawType()
    {
        walletPicture.Color = Color.White.WithAlpha(0);
        if (_withdrawInfo.payIcon.Length > 0)
            LoadUtils.SetImage(_withdrawInfo.payIcon, walletPicture, finish: () => walletPicture.Color = Color.White);
    }
}
