namespace Quarlo.Sdk.Rewards;

/// <summary>The wallet page for roubles, on which a bound account can be replaced.</summary>
public sealed class QoWithdrawView_RUB() : WalletPage(WalletRule.RUB)
{
    private Node btn_reset = null!;

    public static void ShowView(QoWithdrawInfo info, Action? withdrawSuccess) => Open(WalletRule.RUB, info, withdrawSuccess);

    protected override Node Build() => Frame(
        Art("wallet", 124),
        AccountInput(),
        SendPanel(WalletBadge(),
            SmallButton(Texts.Get("CashOutChange"), Tone.Purple, ResetAccount).Named("Reset").As(out btn_reset)));

    protected override void OnStart() => btn_reset.Active = KnownAccount is not null;
}
