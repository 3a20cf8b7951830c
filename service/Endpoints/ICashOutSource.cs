namespace Quarlo.Service;

/// <summary>An endpoint class whose feature can be cashed out. It alone decides how much, and books it.</summary>
internal interface ICashOutSource
{
    string BusinessCode { get; }

    /// <summary>
    /// Checks the application, books or claims what it uses up, and gives the money to record, usually through
    /// <see cref="CashOutApplication.Grant"/>. A <see cref="Refusal"/>, here or afterwards, rolls all of it back.
    /// </summary>
    decimal CashOut(Call call, CashOutApplication application);

    /// <summary>The feature's entry in the tier list; most have none.</summary>
    IEnumerable<CashOutTier> Tiers(Call call) => [];
}

/// <summary>What a client asks to cash out. The amount is money, and never negative.</summary>
internal sealed record CashOutApplication(int Id, decimal Amount, string Wallet)
{
    /// <summary>The refusal of a tier or item that has been taken as often as it may be.</summary>
    public const int TierLimit = 105;

    // Clients reckon in floating point.
    private const decimal Tolerance = 0.000001m;

    /// <summary>Gives the money that is due, or refuses the call when nothing is due or more was asked for.</summary>
    public decimal Grant(decimal due) =>
        due > 0 && Amount <= due + Tolerance ? due : throw new Refusal(Refusal.NotEarned, "This amount has not been earned.");
}

/// <summary>A fixed amount of money that a feature offers, with one of the three statuses.</summary>
internal sealed record CashOutTier(int Id, decimal Amount, int Status)
{
    public const int Locked = 0, Ready = 1, Taken = 2;
}
