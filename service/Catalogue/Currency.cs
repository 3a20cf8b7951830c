using System.Text.Json;

namespace Quarlo.Service;

/// <summary>An account's money. The catalogue and the ledger count in points, so one amount serves every currency.</summary>
/// <param name="Rate">Points per unit of the currency.</param>
/// <param name="Step">Prices are multiples of this.</param>
public sealed record Currency(string Code, string Symbol, int Rate, decimal Step)
{
    public int Rate { get; } = Rate > 0 ? Rate : throw new JsonException($"The rate of {Code} must be above 0.");

    public decimal Step { get; } = Step > 0 ? Step : throw new JsonException($"The step of {Code} must be above 0.");

    /// <summary>Exactly what points are worth, for balances.</summary>
    public decimal Money(decimal points) => points / Rate;

    /// <summary>The round amount nearest to what points are worth, for prices and prizes; never 0 for some points.</summary>
    public decimal Price(decimal points) =>
        points <= 0 ? 0 : Math.Max(1, Math.Round(Money(points) / Step, MidpointRounding.AwayFromZero)) * Step;

    public decimal Points(decimal money) => money * Rate;

    /// <summary>The points that <see cref="Price"/> stands for, which is what the ledger books for a price or a prize.</summary>
    public decimal Rounded(decimal points) => Points(Price(points));
}
