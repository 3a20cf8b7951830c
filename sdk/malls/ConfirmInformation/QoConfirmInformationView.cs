/*
 * Takes the claim that SetShowType left in the model, so the model must be filled before this view
 * is created. OKClick checks the address and binds it to a wallet, and Apply then stores the
 * address and sends the claim. The lock from OKClick is held until the binding fails or the claim
 * is answered.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>Asks for the e-mail address under which a gift card or goods are claimed, binds it and sends the claim.</summary>
public sealed partial class QoConfirmInformationView : QoExtendsView
{
    private const string MailKey = "qo_user_email";

    private readonly bool isGoods = QoConfirmInformationModel.Instance.pointsMallEnum == PointsMallEnum.Goods;
    private readonly QoWithdrawInfo _withdrawInfo = QoConfirmInformationModel.Instance.withdrawInfo;
    private readonly Action? _withdrawSuccess = QoConfirmInformationModel.Instance.withdrawSuccess;

    public void OKClick()
    {
        var address = mail.Text.Trim();
        // The address is checked first, so a bad one never takes the lock.
        if (!EmailAddress.Check(address) || !TryLock())
            return;
        var payee = new QoAccountInfo
        {
            withdrawType = isGoods ? MallWallets.Goods : MallWallets.GiftCard,
            exts = { payeeAccount = address },
        };
        QoSDKCommon.ShowLoading();
        QoWithdrawUtils.BindAccount(payee, wallet => Apply(address, wallet), failed: Unlock);
    }

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_information_page_show);
        mail.Text = Store.GetString(MailKey);
        CarryNativeAd();
    }

    private void Apply(string address, string wallet)
    {
        Store.SetString(MailKey, address);
        // The claim goes out under the wallet that the binding gave back, replacing the one the
        // mall page had set.
        _withdrawInfo.withdrawType = wallet;
        QoWithdrawUtils.Withdraw(_withdrawInfo, succeeded =>
        {
            Unlock();
            if (!succeeded)
                return;
            _withdrawSuccess?.Invoke();
            CloseView();
        });
    }
}
