namespace Quarlo.Sdk.Rewards;

/// <summary>The wallet page for baht.</summary>
public sealed class QoWithdrawView_THB() : WalletPage(WalletRule.THB)
{
    public static void ShowView(QoWithdrawInfo info, Action? withdrawSuccess) => Open(WalletRule.THB, info, withdrawSuccess);
}
