/*
 * Routes each application to the feature that owns its business code, then stores what that
 * feature grants as an entry. Apply lets the source set the amount, checks the daily and total
 * limits and writes a claim and a document. The claims serve the daily count, the documents the
 * total, the records and the card. An entry's status is not stored but worked out from its age
 * whenever it is read, so nothing has to update it later.
 */
using System.Globalization;

namespace Quarlo.Service;

/// <summary>Takes applications for every <see cref="ICashOutSource"/> and keeps their records. No money is paid.</summary>
internal sealed class CashOutEndpoints(Catalogue catalogue) : IEndpoints
{
    private const string Kind = "cash_out";
    private const string CardWallet = "CreditCard";
    private const int DailyLimit = 103, TotalLimit = 104;
    private const int UnderReview = 0, Sending = 1, Approved = 2;

    private readonly Section section = catalogue.Read<Section>("cash-out");

    public void Map(Routes routes)
    {
        // Business codes must be unique among the sources, since a duplicate key makes
        // ToDictionary throw while the routes are mapped.
        var sources = routes.Features<ICashOutSource>().ToDictionary(source => source.BusinessCode);
        // A source without tiers is left out of the list but can still be applied to.
        routes.Get(Services.Game + "/api/game/withdraw/list", call => sources.Values
            .Select(source => new { source.BusinessCode, amounts = source.Tiers(call).ToList() })
            .Where(entry => entry.amounts.Count > 0));
        routes.Post(Services.Game + "/api/game/withdraw/apply", call => Apply(
            call,
            sources.GetValueOrDefault(call.Input.Text("businessCode")) ?? throw Refusal.NoSuch("business code")),
            new(texts: "businessCode, withdrawType", numbers: "id, amount"));
        routes.Post(Services.Pay + "/api/pointsWithdraw/withdrawRecord", Records, new(texts: "sysCode"));
        routes.Post(Services.Pay + "/api/withdraw_account/creditCardInfo", Card);
    }

    private static IReadOnlyList<Entry> Entries(Call call) => call.Documents.All<Entry>(Kind);

    /// <summary>
    /// Writes up to six decimals without trailing zeros and with a point in any culture: 1.50
    /// becomes "1.5".
    /// </summary>
    private static string Figure(decimal money) => money.ToString("0.######", CultureInfo.InvariantCulture);

    private object Apply(Call call, ICashOutSource source)
    {
        var application = new CashOutApplication(
            call.Input.Int("id"), call.Input.Number("amount"), call.Input.OptionalText("withdrawType"));
        // The source runs first because the total limit below needs the granted amount, which is
        // known only now.
        var amount = source.CashOut(call, application);
        var points = call.Currency.Points(amount);
        if (call.Claims.Count(Kind, call.Today) >= section.PerDay)
            throw new Refusal(DailyLimit, "Today's cash-outs are used up.");
        // Entries of every source and status count here. A sum that exactly meets the limit still
        // passes.
        if (Entries(call).Sum(entry => entry.Points) + points > section.TotalPoints)
            throw new Refusal(TotalLimit, "The account's total limit is reached.");

        call.Claims.Add(Kind);
        call.Documents.Add(Kind, new Entry(source.BusinessCode, points, application.Wallet, call.Now));
        return new { amount };
    }

    private object Records(Call call)
    {
        var codes = call.Input.Text("sysCode").Split(',');
        // The stored order is reversed for the list. Codes are compared as split, without
        // trimming, and one that matches no entry adds nothing.
        var entries = Entries(call).Where(entry => codes.Contains(entry.BusinessCode)).Reverse().ToList();
        return new
        {
            amountTotal = Figure(ApprovedTotal(call, entries)),
            beanList = entries.Select(entry => Describe(entry, Status(call, entry), call.Currency)),
            currency = call.Currency.Code,
            call.Currency.Symbol,
        };
    }

    // The card is issued with the first cash-out to it. No real card's number begins with a zero.
    private object Card(Call call)
    {
        var entries = Entries(call).Where(entry => entry.Wallet == CardWallet).ToList();
        if (entries.Count == 0) throw new Refusal(Refusal.NotEarned, "The account has no card yet.");
        // The amount holds approved cash-outs only, so it can be zero on a card that exists
        // already. The number is the account id padded to 16 digits: 1234 gives "0000 0000 0000
        // 1234".
        return new
        {
            amount = call.Currency.Symbol + ApprovedTotal(call, entries).ToString("0.00", CultureInfo.InvariantCulture),
            cardNumber = call.Account.Id.ToString("0000 0000 0000 0000", CultureInfo.InvariantCulture),
            cvc = "000",
            expiry = entries[0].At.AddYears(section.CardYears).ToServerText(),
            ppCardId = $"sample-{call.Account.Id}",
        };
    }

    /// <summary>
    /// The status sets both check flags: under review gives 0 and 0, sending gives 1 for the
    /// automatic check only, approved gives 1 for both.
    /// </summary>
    private object Describe(Entry entry, int status, Currency currency) => new
    {
        amount = Figure(currency.Money(entry.Points)),
        autoCheckStatus = status == UnderReview ? 0 : 1,
        ctime = entry.At.ToServerText(),
        manualCheckStatus = status == Approved ? 1 : 0,
        remark = entry.BusinessCode,
        rewardType = 1,
        transferRemark = "A sample record: no money is paid.",
        transferStatus = status,
        transferTime = status == Approved ? entry.At.AddMinutes(section.ApprovedAfterMinutes).ToServerText() : "",
        withdrawType = entry.Wallet,
    };

    private decimal ApprovedTotal(Call call, IEnumerable<Entry> entries) =>
        call.Currency.Money(entries.Where(entry => Status(call, entry) == Approved).Sum(entry => entry.Points));

    /// <summary>
    /// The longer wait must be tested first, or the sending case would catch approved entries as
    /// well. With waits of 5 and 60 minutes, an age of 59 is sending and 60 is approved.
    /// </summary>
    private int Status(Call call, Entry entry) => (call.Now - entry.At).TotalMinutes switch
    {
        var age when age >= section.ApprovedAfterMinutes => Approved,
        var age when age >= section.SendingAfterMinutes => Sending,
        _ => UnderReview,
    };

    /// <param name="Points">Not money, since an account's currency changes with its country.</param>
    private sealed record Entry(string BusinessCode, decimal Points, string Wallet, DateTimeOffset At);

    private sealed record Section(int PerDay, long TotalPoints, int SendingAfterMinutes, int ApprovedAfterMinutes, int CardYears);
}
