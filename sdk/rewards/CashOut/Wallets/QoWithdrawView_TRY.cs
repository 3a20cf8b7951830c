namespace Quarlo.Sdk.Rewards;

/// <summary>The wallet page for Turkish lira.</summary>
public sealed class QoWithdrawView_TRY() : WalletPage(WalletRule.TRY)
{
    public static void ShowView(QoWithdrawInfo info, Action? withdrawSuccess) => Open(WalletRule.TRY, info, withdrawSuccess);
}
