namespace Quarlo.Sdk.Rewards;

/// <summary>The wallet page for naira.</summary>
public sealed class QoWithdrawView_NGN() : WalletPage(WalletRule.NGN)
{
    public static void ShowView(QoWithdrawInfo info, Action? withdrawSuccess) => Open(WalletRule.NGN, info, withdrawSuccess);
}
