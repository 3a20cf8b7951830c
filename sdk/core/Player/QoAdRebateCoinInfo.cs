namespace Quarlo.Sdk;

/// <summary>The account's points and bonus. The bonus earned on one day can be cashed out on the next.</summary>
public sealed class QoAdRebateCoinInfo : IDailyInfo
{
    public double coin { get; set; }

    /// <summary>1 once yesterday's bonus has been cashed out.</summary>
    public int take { get; set; }

    public double todayBonus { get; set; }
    public double yesterdayBonus { get; set; }

    /// <summary>The smallest cash-out, in money.</summary>
    public double minAmount { get; set; }

    public double maxAmminAmountount { get; set; }

    /// <summary>Points per unit of money.</summary>
    public int rate { get; set; }

    /// <summary>The server's time in seconds since 1970.</summary>
    public long curTime { get; set; }

    /// <summary>1 when days change at the device's midnight rather than the server's.</summary>
    public int isLocalZone { get; set; }

    public static Request Query() => Request.Get(FrameConst.ServerHost + "/api/ad_rebate/coin_info");

    public double DisplayedBonus() => take == 0 ? todayBonus + yesterdayBonus : todayBonus;

    /// <summary>The money that so much bonus is worth; nothing while there is no rate.</summary>
    public double Worth(double bonus) => rate > 0 ? bonus / rate : 0;

    public bool IsCashable() => take == 0 && Worth(yesterdayBonus) is > 0 and var money && money >= minAmount;
}
