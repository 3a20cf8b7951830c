namespace Quarlo.Service;

/// <summary>Allows bookings of up to <paramref name="Amount"/>; under a debit rule every booking takes coins away.</summary>
internal sealed record CoinRule(string CoinCode, string Name, decimal Amount, int PerDay, bool Debit = false);

/// <summary>The host's coin system. Its coins are apart from the points, because a client names the amounts it books.</summary>
internal sealed record CoinKinds(CoinKind[] Kinds, CoinRule[] Rules)
{
    public static CoinKinds Of(Catalogue catalogue) => catalogue.Read<CoinKinds>("coins");

    public CoinKind Kind(string sysCode) =>
        Kinds.FirstOrDefault(kind => kind.SysCode == sysCode) ?? throw Refusal.NoSuch("coin kind");

    public CoinRule Rule(string coinCode) =>
        Rules.FirstOrDefault(rule => rule.CoinCode == coinCode) ?? throw Refusal.NoSuch("coin code");
}
