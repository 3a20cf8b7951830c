using System.Text.Json.Nodes;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Events;

/// <summary>The centre's tab in which a code from the operators is exchanged for points and bonus.</summary>
public sealed partial class QoOPRedeemView : Component
{
    private const string Rejected = "Redemption_Error";

    // The redemption of the code last sent: another tap of the button for that code tries it again, another code is another.
    private (string Code, RequestId Redemption) redeeming = ("", new());

    public void OnRedeemClick()
    {
        var redeemCode = codeInput.Text.Trim();
        if (redeemCode.Length == 0)
        {
            QoToastView.Show("Invalid Code format");
            return;
        }
        if (redeeming.Code != redeemCode)
            redeeming = (redeemCode, new RequestId());
        Request.PostData(FrameConst.ServerHost + "/api/activity/redeem", new { redeemCode }).Once(redeeming.Redemption)
            .WithOverlay()
            .Send<QoOPRedeemModel>(Grant, Explain);
    }

    private static void Explain(RequestFailure failure)
    {
        // A server's error page that gives a reason is a verdict on the code too.
        if (failure.IsRefusal || (Json.Parse(failure.Text) as JsonObject)?["msg"]?.ToString() is { Length: > 0 })
            QoToastView.ShowKey(Rejected);
        else
            QoToastView.ShowFailure(failure);
    }

    private void Grant(QoOPRedeemModel answer)
    {
        if (answer.result != 1)
        {
            QoToastView.ShowKey(Rejected);
            return;
        }
        QoToastView.ShowKey("Redemption_Success");
        codeInput.Text = "";
        if (answer is { addCoin: <= 0, addBonus: <= 0 })
            return;
        if (PlayerInfo.PlayerWithdrawInfo is { } balances)
            PlayerInfo.UpdateScore(balances.coin + answer.addCoin, balances.todayBonus + answer.addBonus);
        QoRewardView.ShowView(answer.addCoin, answer.addBonus, doubles: false, adPlacement: "");
    }
}
