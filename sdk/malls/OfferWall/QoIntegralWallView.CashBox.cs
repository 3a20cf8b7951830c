using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

// In cash mode the rewards collect in a box above the list, from which they are cashed out.
public partial class QoIntegralWallView
{
    /// <summary>Where on the canvas the latest claim was tapped.</summary>
    internal Vector2 ClaimedAt { get; set; }

    public void UpdateWithdrawInfo()
    {
        WithdrawObj.Active = Config.IsCash;
        CanWithdrawTxt.Text = $"{Texts.Get("GET")}:{Green(Config.amount)}";
        TotalWithdrawTxt.Text = Texts.Get("Total revenue") + Green(Config.totalAmount);
        CheckWithdrawBtn();
    }

    public void CheckWithdrawBtn()
    {
        var isEnough = withdrawBtn.Interactable = Config.amount >= Config.minAmount;
        withdrawBtn.Caption().Style = withdrawBtn.Caption().Style.Outlined(isEnough ? color1 : color2);
        withdrawBar.Value = isEnough ? 1 : (float)(Config.amount / Config.minAmount);
        minimumTxt.Text = Account.Money(Config.minAmount);
        if (isEnough)
            SDKExtendsReport.Report(SDKExtendsReportEvent.Integral_Wall_withdraw_show);
    }

    /// <summary>Flies a claimed amount to the box, which shows the new balance when it lands.</summary>
    public void UpdateWithdrawText(double addCoin, double allCoin)
    {
        if (IsDestroyed)
            return;
        var takeText = Node.AddChild(FlyingAmount("+" + Account.Money(addCoin)));
        takeText.CanvasPosition = ClaimedAt;
        takeText.MoveBy(CanWithdrawTxt.Node.CanvasPosition - ClaimedAt, 1).Ease(Ease.InOutSine).Then(() =>
        {
            takeText.Destroy();
            Config.amount = allCoin;
            UpdateWithdrawInfo();
            WithdrawObj.Punch(1.04f);
        });
    }

    public void OnWithdraw()
    {
        if (Config.amount <= 0)
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.Integral_Wall_withdraw_click);
        QoWithdrawView.ShowView(new QoWithdrawInfo { amount = Config.amount, type = QoWithdrawType.coin_wall, id = 1 }, () =>
        {
            (Config.totalAmount, Config.amount) = (Config.totalAmount + Config.amount, 0);
            UpdateWithdrawInfo();
        });
    }

    private static string Green(double money) => $"<color=#069A17>{Account.Money(money)}</color>";
}
