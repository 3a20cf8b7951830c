namespace Quarlo.Sdk.Rewards;

/// <summary>The protocol's list of point tiers by wallet, for a host game that asks for it itself.</summary>
public sealed class RyWithdrawListData
{
    public double userPoints { get; set; }
    public double exchangeRate { get; set; }
    public RyWithdrawInfo[] amazonPointsWithdrawList { get; set; } = [];
    public RyWithdrawInfo[] cashAppPointsWithdrawList { get; set; } = [];
    public RyWithdrawInfo[] pointsWithdrawList { get; set; } = [];
    public RyWithdrawInfo[] paypalPointsWithdrawList { get; set; } = [];
}

/// <summary>One point tier.</summary>
public sealed class RyWithdrawInfo
{
    public int id { get; set; }
    public double amount { get; set; }
}
