/*
 * Works out a daily cash amount from yesterday's ads, pays it through CashOut and describes it for
 * the client. CashOut adds each payout to a pot in the ledger that is named after the business
 * code; Describe reads that pot as the account's total and ranks it among the catalogue's players.
 * The same code with today's date is the claim that tells whether the bonus was taken.
 */
namespace Quarlo.Service;

/// <summary>A little cash each day, more after a day with many ads, and the account's place among sample players.</summary>
internal sealed class DailyBonusEndpoints(Catalogue catalogue) : IEndpoints, ICashOutSource
{
    /// <summary>
    /// The reply's own codes for the envelope's reward, which differ from the catalogue, where cash
    /// is 1.
    /// </summary>
    private const int CashEnvelope = 0, PointsEnvelope = 2;

    private readonly Section section = catalogue.Read<Section>("daily-bonus");
    private readonly Envelope envelope = Envelope.Of(catalogue);

    /// <summary>Also the kind of the day's claim, and the pot that holds the total.</summary>
    public string BusinessCode => "daily_bonus";

    public void Map(Routes routes) => routes.Post(Services.Game + "/api/daily_bonus", Describe);

    public decimal CashOut(Call call, CashOutApplication application)
    {
        call.Claims.Once(BusinessCode, call.Today);
        var due = TodaysBonus(call);
        if (due < call.Currency.Price(section.MinPoints)) throw new Refusal(Refusal.NotEarned, "Today's bonus is too small.");

        // This booking adds to the running total that the ranking uses; it takes nothing from the
        // account's points.
        call.Ledger.Book(BusinessCode, call.Currency.Points(due), BusinessCode);
        return application.Grant(due);
    }

    /// <summary>
    /// With 100 points, 10 per ad and a maximum of 300, 15 ads yesterday give 250 and 25 ads give
    /// 300, not 350.
    /// </summary>
    private decimal TodaysBonus(Call call) => call.Currency.Price(
        Math.Min(section.Points + section.PointsPerAdYesterday * call.Activity.Ads(call.Today.AddDays(-1)), section.MaxPoints));

    private object Describe(Call call)
    {
        var total = call.Ledger.Balance(BusinessCode);
        var isTaken = call.Claims.Has(BusinessCode, call.Today);
        // The client does not ask again after a take, so the standing counts today's bonus already.
        var standing = isTaken ? total : total + call.Currency.Points(TodaysBonus(call));
        // The sort is stable and the account is appended last, so on equal points it stands below
        // the sample players.
        var ranking = section.Players.Append(new Player($"player-{call.Account.Id}", total))
            .OrderByDescending(player => player.Points);
        // The share of sample players with fewer points is sent as myRank: 3 of 4 gives 0.75.
        // Without players the divisor is 1 and the share 0.
        return new
        {
            isTakeEnvelope = Envelope.IsTaken(call) ? 1 : 0,
            envelopeVideo = envelope.Video,
            newUserEnvelopeAmount = envelope.Money(call),
            isTakeBonus = isTaken ? 1 : 0,
            bonusVideo = section.Video,
            dailyBonusAmount = TodaysBonus(call),
            dailyBonusTotalAmount = call.Currency.Money(total),
            minWithdrawAmount = call.Currency.Price(section.MinPoints),
            myRank = (decimal)section.Players.Count(player => player.Points < standing) / Math.Max(section.Players.Count, 1),
            rankList = ranking.Select((player, index) =>
                new { dailyBonusTotalAmount = call.Currency.Money(player.Points), player.Name, rank = index + 1 }).ToList(),
            curTime = call.Now.ToUnixTimeSeconds(),
            isLocalZone = 0,
            envelopeRewardType = envelope.IsCash ? CashEnvelope : PointsEnvelope,
            envelope.EcpmItems,
        };
    }

    private sealed record Player(string Name, decimal Points);

    private sealed record Section(
        int Points, int PointsPerAdYesterday, int MinPoints, int MaxPoints, int Video, IReadOnlyList<Player> Players);
}
