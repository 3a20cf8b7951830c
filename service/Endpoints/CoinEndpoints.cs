/*
 * Lists the coin kinds, tells an account's balance and books coins under a rule. A request names
 * its kind by sysCode and its rule by coinCode, and the two are looked up independently. Adding
 * and subtracting both run through Book, which checks the count, claims the rule and only then
 * books to the ledger.
 */
namespace Quarlo.Service;

/// <summary>The coin service behind the host's coin operations.</summary>
internal sealed class CoinEndpoints(Catalogue catalogue) : IEndpoints
{
    private static readonly Fields OfKind = new(texts: "sysCode");
    private static readonly Fields Booking = new(texts: "sysCode, coinCode, backup", numbers: "coinCount");

    private readonly CoinKinds coins = CoinKinds.Of(catalogue);

    public void Map(Routes routes)
    {
        routes.Post(Services.Coin + "/api/coin/config/getCoinConfigList", _ => new { configList = coins.Kinds });
        routes.Post(Services.Coin + "/api/coin/config/getCoinConfig", call => new { coinConfig = Kind(call) }, OfKind);
        routes.Post(
            Services.Coin + "/api/user/coin/getUserCoinInfo", call => new { userCoin = Kind(call).AccountOf(call) }, OfKind);
        routes.Post(Services.Coin + "/api/user/coin/generateCoin", call =>
            new { Kind(call).SysCode, Rule(call).CoinCode, coinRuleName = Rule(call).Name, Rule(call).Amount },
            new(texts: "sysCode, coinCode"));
        // The rule decides the direction here, so a debit rule takes coins away even through this
        // route; the next route debits under any rule.
        routes.Post(Services.Coin + "/api/user/coin/addCoin", call => Book(call, Rule(call).Debit), Booking);
        routes.Post(Services.Coin + "/api/user/coin/subtractCoin", call => Book(call, debit: true), Booking);
    }

    private CoinKind Kind(Call call) => coins.Kind(call.Input.Text("sysCode"));

    private CoinRule Rule(Call call) => coins.Rule(call.Input.Text("coinCode"));

    private object Book(Call call, bool debit)
    {
        var (kind, rule, count) = (Kind(call), Rule(call), call.Input.Number("coinCount"));
        if (count == 0 || count > rule.Amount)
            throw new Refusal(Refusal.Malformed, $"\"coinCount\" must be above 0 and at most {rule.Amount}.");

        var reason = $"coin_rule:{rule.CoinCode}";
        call.Claims.Add(reason, rule.PerDay);
        var beforeCoin = call.Ledger.Balance(kind.Asset);
        var actualCoin = call.Ledger.Book(kind.Asset, debit ? -count : count, reason);
        // Taken from the two balances, so it carries the sign of the change: from 100 to 70 it is
        // -30.
        var operateCoin = actualCoin - beforeCoin;
        // The count already includes the claim made above, so the first booking under a rule ends
        // in 1.
        var requestNo = $"{call.Account.Id}-{rule.CoinCode}-{call.Claims.Count(reason)}";
        return new
        {
            optCoin = operateCoin,
            userCoin = kind.AccountOf(call),
            userCoinDetail = new { backup = call.Input.OptionalText("backup"), requestNo, beforeCoin, actualCoin, operateCoin },
        };
    }
}
