/*
 * Holds the shared rules of the malls, while a derived class supplies the routes, stock, business
 * code and balance. Page shows each item with its gates and Sign records a daily sign-in. CashOut
 * checks the item, wallet, claim limit and gates, then books the price and the claim, marks the
 * ads as used and grants the money. Page and CashOut read progress through the same Gate method,
 * so the client sees the figures that decide a claim.
 */
namespace Quarlo.Service;

/// <summary>What both malls do: show their stock with the account's progress, take sign-ins, and check and book claims.</summary>
/// <param name="asset">The balance that the mall spends.</param>
internal abstract class MallEndpoints(Mall mall, string businessCode, string asset) : IEndpoints, ICashOutSource
{
    private const string AdsGate = "adNumDaily";

    // By day, and for both malls together: one ad passes one gate.
    private const string UsedAds = "mall_used_ads";

    public string BusinessCode => businessCode;

    /// <summary>
    /// The business code keeps the sign-ins of one mall apart from those of the other.
    /// </summary>
    private string SignIn => $"{businessCode}_sign";

    public abstract void Map(Routes routes);

    public decimal CashOut(Call call, CashOutApplication application)
    {
        var item = mall.Items.FirstOrDefault(item => item.Id == application.Id) ?? throw Refusal.NoSuch("item");
        // An item that names a wallet needs the application to name the same one and the account
        // to have it bound; an item without one accepts any.
        if (item.Wallet is { } wallet && (application.Wallet != wallet || !PayeeEndpoints.IsBound(call, wallet)))
            throw new Refusal(Refusal.Malformed, "This item needs an e-mail address.");
        if (TimesClaimed(call, item) >= item.Times)
            throw new Refusal(CashOutApplication.TierLimit, "This item has been claimed as often as it may be.");
        foreach (var (code, target) in item.Gates)
        {
            if (Gate(call, code).Progress < target) throw new Refusal(Refusal.NotEarned, $"The task \"{code}\" is not done.");
        }

        // The price is rounded in points and then turned into the mall's coins: 5000 points at 10
        // points per coin take 500 coins.
        call.Ledger.Book(asset, -call.Currency.Rounded(item.Points) / mall.PointsPerCoin, ClaimOf(item));
        call.Claims.Add(ClaimOf(item));
        // With 10 ads today and a gate of 6, this claim uses 6 and leaves a progress of 4, so the
        // next such item needs 2 more. An item without an ad gate adds 0.
        call.Documents.Set(UsedAds, AdsUsed(call) + item.Gates.GetValueOrDefault(AdsGate), DayKey(call));
        // Grant can still refuse an amount above the price; the rollback then undoes the booking,
        // the claim and the used ads.
        return application.Grant(call.Currency.Price(item.Points));
    }

    protected object Page(Call call)
    {
        var coin = call.Ledger.Balance(asset);
        return new
        {
            amount = call.Currency.Money(coin * mall.PointsPerCoin),
            coin,
            sign = call.Claims.Has(SignIn, call.Today),
            withdrawItems = mall.Items.Select(item => Describe(call, item)).ToList(),
            mall.WithdrawType,
            mall.WithdrawTypeIcon,
            rate = Math.Max(call.Currency.Rate / mall.PointsPerCoin, 1),
            exchange = call.Currency.Money(mall.PointsPerCoin),
        };
    }

    protected object Sign(Call call)
    {
        // A second sign-in on the same day is answered with signResult false rather than refused,
        // and counts no further ad.
        var signResult = call.Claims.TryOnce(SignIn, call.Today);
        if (signResult) call.Activity.WatchAd();
        return new { day = call.Claims.Count(SignIn), signResult };
    }

    /// <summary>
    /// The day is part of the document's key, so the used ads start afresh each day without being
    /// cleared.
    /// </summary>
    private static string DayKey(Call call) => $"{call.Today.DayNumber}";

    private static int AdsUsed(Call call) => call.Documents.Get<int>(UsedAds, DayKey(call));

    private object Describe(Call call, MallItem item) => new
    {
        item.Id,
        goodsId = item.Id,
        amount = call.Currency.Price(item.Points),
        maxWithdrawTimes = item.Times,
        withdrawTimes = TimesClaimed(call, item),
        item.Image,
        item.Type,
        item.ResetType,
        unCheck = 0,
        tasks = item.Gates.Select(gate => Describe(call, gate.Key, gate.Value)).ToList(),
        item.Title,
    };

    private object Describe(Call call, string gameCode, int levels)
    {
        var (title, currentLevel) = Gate(call, gameCode);
        return new { amount = 0, gameCode, title, levels, currentLevel, taked = 0 };
    }

    private (string Title, int Progress) Gate(Call call, string code) => code switch
    {
        "sign" => ("Sign in", call.Claims.Count(SignIn)),
        AdsGate => ("Watch ads", call.Activity.AdsToday - AdsUsed(call)),
        "invite" => ("Invite friends", call.Activity.Friends),
        "level" => ("Clear stages", call.Activity.Level),
        "loginDays" => ("Days played", call.Activity.LoginDays.Count),
        _ => throw new InvalidOperationException($"The catalogue names a gate \"{code}\" that the malls do not know."),
    };

    /// <summary>
    /// Serves as both claim key and ledger reason; another format would start the counts of claimed
    /// items again.
    /// </summary>
    private string ClaimOf(MallItem item) => $"{businessCode}_item_{item.Id}";

    /// <summary>
    /// A daily item counts today's claims against its limit; with null the claims of every day
    /// count.
    /// </summary>
    private int TimesClaimed(Call call, MallItem item) => call.Claims.Count(ClaimOf(item), item.IsDaily ? call.Today : null);
}
