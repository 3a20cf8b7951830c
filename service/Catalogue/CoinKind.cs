namespace Quarlo.Service;

/// <summary>One kind of the host's coins, of which <paramref name="ConvertCoin"/> make one unit of money.</summary>
internal sealed record CoinKind(string SysCode, string ConfigName, string Icon, int WithdrawAble, decimal ConvertCoin)
{
    internal string Asset => $"host:{SysCode}";

    /// <summary>The caller's account of this kind, as the protocol writes it.</summary>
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
}
