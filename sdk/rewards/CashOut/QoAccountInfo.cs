namespace Quarlo.Sdk.Rewards;

/// <summary>One of the player's payee accounts.</summary>
public sealed class QoAccountInfo
{
    /// <summary>The wallet's name.</summary>
    public string withdrawType { get; set; } = "";

    public QoWithdrawUserInfo exts { get; set; } = new();
}

/// <summary>The payee of an account.</summary>
public sealed class QoWithdrawUserInfo
{
    public string payeeName { get; set; } = "";

    /// <summary>A phone number, an account number or an e-mail address, as the wallet has it.</summary>
    public string payeeAccount { get; set; } = "";
}
