namespace Quarlo.Service;

/// <summary>The bonus that ads earn on one day and that can be cashed out on the next, between these limits.</summary>
internal sealed record BonusPool(int MinPoints, int MaxPoints)
{
    /// <summary>The claim, keyed by the day it is made on, that marks yesterday's bonus as cashed out.</summary>
    public const string Claim = "bonus_pool";

    public static decimal Today(Call call) => call.Ledger.Earned(Asset.Bonus, day: call.Today);

    public static decimal Yesterday(Call call) => call.Ledger.Earned(Asset.Bonus, day: call.Today.AddDays(-1));

    public static bool IsTaken(Call call) => call.Claims.Has(Claim, call.Today);
}
