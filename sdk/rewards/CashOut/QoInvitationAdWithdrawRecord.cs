using System.Globalization;

namespace Quarlo.Sdk.Rewards;

/// <summary>The player's cash-outs of one or more types.</summary>
public sealed class QoInvitationAdWithdrawRecord
{
    public string amountTotal { get; set; } = "";
    public QoInvitationAdWithdrawRecord_beanList[] beanList { get; set; } = [];
    public string currency { get; set; } = "";
    public string symbol { get; set; } = "";
}

/// <summary>One cash-out.</summary>
public sealed class QoInvitationAdWithdrawRecord_beanList
{
    public string amount { get; set; } = "";
    public int autoCheckStatus { get; set; }
    public string ctime { get; set; } = "";
    public int manualCheckStatus { get; set; }
    public string remark { get; set; } = "";
    public int rewardType { get; set; }
    public string transferRemark { get; set; } = "";

    /// <summary>2 when it has gone through, 3 or 4 when it failed; 0, 1 and 5 are steps on the way.</summary>
    public int transferStatus { get; set; }

    public string transferTime { get; set; } = "";
    public string withdrawType { get; set; } = "";

    /// <summary>The amount as a number; 0 when it is none.</summary>
    public double Figure() =>
        double.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number) ? number : 0;
}
