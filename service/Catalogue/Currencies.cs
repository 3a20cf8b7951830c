namespace Quarlo.Service;

/// <summary>The catalogue's table of currencies by country.</summary>
internal sealed record Currencies(Currency Elsewhere, Dictionary<string, Currency> Countries)
{
    public Currency Of(string country) => Countries.GetValueOrDefault(country, Elsewhere);
}
