namespace Quarlo.Service;

/// <summary>The prize wheel, and the cash that it and the card game have paid into one pot.</summary>
internal sealed class WheelEndpoints(Catalogue catalogue) : IEndpoints, ICashOutSource
{
    /// <summary>The kind of claim that records a spin.</summary>
    public const string Spins = "wheel_spin";

    private const string GameCode = "new_lucky_wheel";
    private const string CashPot = "prize_cash";

    private readonly Section section = catalogue.Read<Section>("wheel");
    private readonly AdRules ads = AdRules.Of(catalogue);

    public string BusinessCode => GameCode;

    /// <summary>Books cash worth about so many points. Gives the whole pot, so that no earlier win is left behind.</summary>
    public static decimal WinCash(Call call, decimal points, string reason) =>
        call.Currency.Money(call.Ledger.Book(CashPot, call.Currency.Rounded(points), reason));

    public void Map(Routes routes)
    {
        routes.Get(Services.Game + "/api/ad_rebate/wheel_info", _ => new
        {
            section.Id,
            wheelRewards = section.Sectors
                .Select(sector => new { sector.Id, sector.Title, sector.Rate, sector.Type, sector.Weight }),
        });
        routes.Post(AdRebateEndpoints.FinishedPath, Spin, new(texts: "gameCode"), Access.Signed, GameCode);
    }

    public decimal CashOut(Call call, CashOutApplication application)
    {
        var pot = call.Ledger.Balance(CashPot);
        call.Ledger.Book(CashPot, -pot, GameCode);
        return application.Grant(call.Currency.Money(pot));
    }

    private object Spin(Call call)
    {
        // The guided first spin of a player without points comes without a video.
        if (!call.Claims.TryOnce(GameCode) || call.Ledger.Balance(Asset.Points) > 0) call.Activity.WatchAd();
        call.Claims.Add(Spins);
        var won = section.Sectors.Draw(sector => sector.Weight, call.Random);
        var addCoin = won.IsCash ? 0 : Math.Round(ads.Points.Draw(call.Random) * won.Rate);
        AdRebateEndpoints.OfferDouble(call);
        return new
        {
            wheelId = won.Id,
            addCoin,
            addBonus = 0,
            coin = call.Ledger.Book(Asset.Points, addCoin, GameCode),
            bonus = BonusPool.Today(call),
            withdrawAmount = won.IsCash ? WinCash(call, section.CashPoints * won.Rate, GameCode) : 0,
        };
    }

    /// <param name="CashPoints">What a cash sector of rate 1 is worth. The other sectors multiply what an ad earns.</param>
    private sealed record Section(int Id, int CashPoints, IReadOnlyList<Sector> Sectors);

    private sealed record Sector(int Id, string Title, int Type, decimal Rate, int Weight, bool IsCash = false);
}
