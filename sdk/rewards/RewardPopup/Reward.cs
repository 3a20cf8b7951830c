namespace Quarlo.Sdk.Rewards;

/// <summary>What the reward pop-up shows. It outlives the page, which reads it when it starts.</summary>
internal sealed class Reward
{
    public static Reward Current => Run.Current.Single<Reward>();

    public double rewardCoins { get; set; }
    public double rewardBonus { get; set; }
    public bool isCanDouble { get; set; }

    /// <summary>The drawing of what <see cref="rewardCoins"/> counts.</summary>
    public string coinArt { get; set; } = "gem";

    /// <summary>A cash prize, which goes on to the cash-out when the pop-up closes.</summary>
    public QoWithdrawInfo? withdrawInfo { get; set; }

    /// <summary>The request id of the credit that the pop-up shows, which its doubling names; empty for none.</summary>
    public string credit { get; set; } = "";

    /// <summary>The placement of the last reward, under which its doubling video plays.</summary>
    public string adPlacement { get; set; } = "";
}
