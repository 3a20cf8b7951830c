using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Events;

/// <summary>What a spin has won, and the balances after it.</summary>
public class QoNewWheelReward
{
    /// <summary>The id of the sector that won.</summary>
    public int wheelId { get; set; }

    public double addBonus { get; set; }
    public double addCoin { get; set; }
    public double bonus { get; set; }
    public double coin { get; set; }

    /// <summary>The spin's request id, by which a double of its coins names it. It is not part of the answer.</summary>
    public string requestId { get; set; } = "";

    /// <summary>The cash won, in the account's currency.</summary>
    public double withdrawAmount { get; set; }

    /// <summary>Shows the cash in the reward pop-up, which hands it on to the cash-out.</summary>
    public void ShowCash() => QoRewardView.ShowView(
        new QoWithdrawInfo { amount = withdrawAmount, type = QoWithdrawType.new_lucky_wheel, id = 1, withdrawType = "Paypal" },
        doubles: false);
}
