namespace Quarlo.Sdk.Rewards;

/// <summary>The tiers of one cash-out type.</summary>
public sealed class RyData_WithdrawInfo
{
    public string businessCode { get; set; } = "";
    public WithdrawAmount[] amounts { get; set; } = [];
}

/// <summary>A fixed amount that can be cashed out.</summary>
public sealed class WithdrawAmount
{
    public double amount { get; set; }
    public int id { get; set; }

    /// <summary>1 when it can be cashed out now, 2 once it has been.</summary>
    public int status { get; set; }
}
