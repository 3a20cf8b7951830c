namespace Quarlo.Sdk.Rewards;

/// <summary>One cash-out request. Its feature fills it, and the cash-out pages complete it.</summary>
public sealed class QoWithdrawInfo
{
    /// <summary>In the account's currency.</summary>
    public double amount { get; set; }

    public QoWithdrawType type { get; set; }

    /// <summary>The tier or item; 1 for a feature that has none.</summary>
    public int id { get; set; }

    /// <summary>The wallet's name.</summary>
    public string withdrawType { get; set; } = "";

    /// <summary>The address of the wallet's picture on the e-mail page.</summary>
    public string payIcon { get; set; } = "";

    /// <summary>The application, which every send of this request carries until an answer has come.</summary>
    internal RequestId Application { get; } = new();

    internal void Report(string eventName) => SDKExtendsReport.Report(
        eventName,
        ("pageName", $"{type}"),
        ("withdrawAmount", amount.ToCurrencyString()),
        ("withdrawNum", $"{id}"),
        ("withdrawType", withdrawType));
}
