using System.Text.RegularExpressions;

namespace Quarlo.Sdk.Rewards;

/// <summary>The wallet page for rupiah, with a choice of two wallets and the payee's name.</summary>
public sealed partial class QoWithdrawView_IDR() : WalletPage(WalletRule.IDR)
{
    private const string Dana = "DANA";

    private string wallet = Dana;

    public static void ShowView(QoWithdrawInfo info, Action? withdrawSuccess) => Open(WalletRule.IDR, info, withdrawSuccess);

    public void OnWithdrawTypeChange(string withdrawType)
    {
        walletText.Text = wallet = withdrawType;
        foreach (var card in choices.Children)
            card.SetChosen(card.Name == wallet);
    }

    protected override void OnStart() => OnWithdrawTypeChange(_accountInfo?.withdrawType ?? wallet);

    protected override QoAccountInfo? Choose(IEnumerable<QoAccountInfo> bound) => bound.FirstOrDefault();

    protected override bool Accept(string account)
    {
        if (!base.Accept(account))
            return false;
        if (AccountName().IsMatch(nameInput.Text.Trim()))
            return true;
        QoToastView.Show("Invalid Name format");
        return false;
    }

    protected override void ShowSend(string account)
    {
        nameText.Text = _accountInfo?.exts.payeeName ?? nameInput.Text.Trim();
        base.ShowSend(account);
    }

    protected override QoAccountInfo NewAccount(string account) => new()
    {
        withdrawType = wallet,
        exts = { payeeAccount = wallet == Dana && !account.StartsWith('0') ? "0" + account : account, payeeName = nameText.Text },
    };

    [GeneratedRegex("^[A-Za-z ]{3,45}$")]
    private static partial Regex AccountName();
}
