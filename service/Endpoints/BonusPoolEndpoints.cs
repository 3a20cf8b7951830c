/*
 * Reports the point and bonus balances to the client, and acts as the source that CashOutEndpoints
 * finds by business code when yesterday's bonus is cashed out.
 */
namespace Quarlo.Service;

/// <summary>Tells the balances that ads have earned, and cashes out yesterday's bonus, once a day.</summary>
internal sealed class BonusPoolEndpoints(Catalogue catalogue) : IEndpoints, ICashOutSource
{
    private readonly BonusPool pool = catalogue.Read<BonusPool>("bonus-pool");

    public string BusinessCode => BonusPool.Claim;

    public void Map(Routes routes) => routes.Get(Services.Game + "/api/ad_rebate/coin_info", CoinInfo);

    public decimal CashOut(Call call, CashOutApplication application)
    {
        call.Claims.Once(BonusPool.Claim, call.Today);
        var bonus = BonusPool.Yesterday(call);
        var due = call.Currency.Money(bonus);
        if (due < call.Currency.Price(pool.MinPoints)) throw new Refusal(Refusal.NotEarned, "Yesterday's bonus is too small.");

        // The whole bonus is booked off even when the payout is capped: with a bonus of 500 and a
        // maximum of 300, 500 leave the ledger and at most the price of 300 is returned.
        call.Ledger.Book(Asset.Bonus, -bonus, BusinessCode);
        return Math.Min(application.Grant(due), call.Currency.Price(pool.MaxPoints));
    }

    private object CoinInfo(Call call) => new
    {
        coin = call.Ledger.Balance(Asset.Points),
        take = BonusPool.IsTaken(call) ? 1 : 0,
        todayBonus = BonusPool.Today(call),
        yesterdayBonus = BonusPool.Yesterday(call),
        minAmount = call.Currency.Price(pool.MinPoints),
        maxAmminAmountount = call.Currency.Price(pool.MaxPoints),
        call.Currency.Rate,
        curTime = call.Now.ToUnixTimeSeconds(),
        isLocalZone = 0,
    };
}
