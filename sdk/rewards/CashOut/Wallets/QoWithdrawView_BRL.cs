namespace Quarlo.Sdk.Rewards;

/// <summary>The wallet page for reais.</summary>
public sealed class QoWithdrawView_BRL() : SignUpWalletPage(WalletRule.BRL, "br.com.uol.ps.myaccount", "br")
{
    private Node offer = null!, registerBg = null!;

    public static void ShowView(QoWithdrawInfo info, Action? withdrawSuccess) => Open(WalletRule.BRL, info, withdrawSuccess);

    protected override Node SignUpOffer() => Column(
        Row(base.SignUpOffer(), HelpButton(() => ShowHelp(true))).As(out offer),
        Well(
            Paragraph(Texts.Format("CashOutRegisterHint", Rule.Title), Styles.Small),
            Row(
                SmallButton(Texts.Get("Cancel"), Tone.Purple, () => ShowHelp(false)).Named("Dismiss"),
                SmallButton(Texts.Get("Go"), Tone.Blue, OpenMarket))).Named("RegisterHelp").Hidden().As(out registerBg));

    protected override void OpenMarket()
    {
        SDKExtendsReport.Report("PagBank_Click");
        Links.Open(SDKConfig.Instance.signUpPages.pagBank);
    }

    protected override void SignUp()
    {
        OpenMarket();
        GoTo(inputBg, "account2");
    }

    private void ShowHelp(bool shown) => (registerBg.Active, offer.Active) = (shown, !shown);
}
