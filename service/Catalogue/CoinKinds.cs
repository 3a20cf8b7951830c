namespace Quarlo.Service;

/// <summary>One kind of the host's coins, of which <paramref name="ConvertCoin"/> make one unit of money.</summary>
internal sealed record CoinKind(string SysCode, string ConfigName, string Icon, int WithdrawAble, decimal ConvertCoin)
{
    /// <summary>The kind's account of the caller, as the protocol writes it.</summary>
    public object AccountOf(Call call)
    {
        var coin = call.Ledger.Balance(Asset);
        return new
        {
            SysCode,
            ConfigName,
            Icon,
            WithdrawAble,
            ConvertCoin,
            call.Account.PrdId,
            call.Account.DeviceId,
            coin,
            totalAdd = call.Ledger.Earned(Asset),
            balance = FormattableString.Invariant($"{Math.Round(coin / ConvertCoin, 2, MidpointRounding.ToZero):0.00}"),
        };
    }

    internal string Asset => $"host:{SysCode}";
}

/// <summary>Allows bookings of up to <paramref name="Amount"/>; under a debit rule every booking takes coins away.</summary>
internal sealed record CoinRule(string CoinCode, string Name, decimal Amount, int PerDay, bool Debit = false);

/// <summary>The host's coin system. Its coins are apart from the points, because a client names the amounts it books.</summary>
internal sealed record CoinKinds(CoinKind[] Kinds, CoinRule[] Rules)
{
    public static CoinKinds Of(Catalogue catalogue) => catalogue.Read<CoinKinds>("coins");

    public CoinKind Kind(string sysCode) =>
        Kinds.FirstOrDefault(kind => kind.SysCode == sysCode) ?? throw new Refusal(Refusal.Unknown, "There is no such coin kind.");

    public CoinRule Rule(string coinCode) =>
        Rules.FirstOrDefault(rule => rule.CoinCode == coinCode) ?? throw new Refusal(Refusal.Unknown, "There is no such coin code.");
}
