namespace Quarlo.Sdk.Rewards;

/// <summary>The wallet page for Philippine pesos.</summary>
public sealed class QoWithdrawView_PHP() : SignUpWalletPage(WalletRule.PHP, "com.lazada.android", "ph")
{
    public static void ShowView(QoWithdrawInfo info, Action? withdrawSuccess) => Open(WalletRule.PHP, info, withdrawSuccess);

    protected override void OpenMarket()
    {
        SDKExtendsReport.Report("LAZADA_Click");
        Links.Open(SDKConfig.Instance.signUpPages.lazada);
    }

    protected override void SignUp()
    {
        GoToInput();
        OpenMarket();
    }
}
