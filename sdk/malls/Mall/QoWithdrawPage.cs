namespace Quarlo.Sdk.Malls;

/// <summary>What a mall shows. Its page changes it in place after a claim or a sign-in.</summary>
public sealed class QoWithdrawPage
{
    /// <summary>The balance in the account's currency.</summary>
    public double amount { get; set; }

    public double coin { get; set; }

    /// <summary>Whether the player has signed in today.</summary>
    public bool sign { get; set; }

    public List<WithdrawItems> withdrawItems { get; set; } = [];

    /// <summary>The wallet of this mall's cash-outs.</summary>
    public string withdrawType { get; set; } = "";

    public string withdrawTypeIcon { get; set; } = "";

    /// <summary>Points per unit of money.</summary>
    public int rate { get; set; }

    /// <summary>Money per mall coin, in the game-coin mall.</summary>
    public double exchange { get; set; }

    // Without the allowance a balance of 0.3 less 0.1 would not buy what costs 0.2.
    public bool CanAfford(WithdrawItems item) => item.unCheck == 1 || amount >= item.amount - 1e-9;

    public void Spend(double price) => (amount, coin) = (Math.Round(amount - price, 9), Math.Round(coin - price * rate, 6));
}
