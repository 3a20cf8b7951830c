namespace Quarlo.Sdk.Malls;

/// <summary>The tabs of a mall.</summary>
public enum PointsMallEnum { None, Money, GiftCard, Goods }

/// <summary>An item on sale.</summary>
public sealed class WithdrawItems
{
    public int id { get; set; }
    public int goodsId { get; set; }

    /// <summary>The price in the account's currency.</summary>
    public double amount { get; set; }

    public int maxWithdrawTimes { get; set; }
    public int withdrawTimes { get; set; }
    public string image { get; set; } = "";

    /// <summary>Its tab, as a <see cref="PointsMallEnum"/>.</summary>
    public int type { get; set; }

    public int resetType { get; set; }

    /// <summary>1 lets it be claimed whatever the balance.</summary>
    public int unCheck { get; set; }

    public List<Tasks> tasks { get; set; } = [];
    public string title { get; set; } = "";

    internal bool IsNovice => resetType == 3;
    internal bool IsOnSale => withdrawTimes < maxWithdrawTimes;
}
