namespace Quarlo.Service;

/// <summary>Credits a watched ad.</summary>
internal sealed class AdRebateEndpoints(Catalogue catalogue) : IEndpoints
{
    /// <summary>A feature that rewards an ad in its own way maps this path with its own game code.</summary>
    public const string FinishedPath = Services.Game + "/api/ad_rebate/finished";

    private const string Reason = "ad";

    private readonly AdRules ads = AdRules.Of(catalogue);

    public void Map(Routes routes)
    {
        routes.Get(FinishedPath, Finished, Access.Signed);
        routes.Post(FinishedPath, Finished, Access.Signed);
    }

    private object Finished(Call call)
    {
        call.Activity.WatchAd();
        var (addCoin, addBonus) = (ads.Points.Draw(call.Random), ads.Bonus.Draw(call.Random));
        var coin = call.Ledger.Book(Asset.Points, addCoin, Reason);
        call.Ledger.Book(Asset.Bonus, addBonus, Reason);
        return new { addCoin, coin, addBonus, bonus = BonusPool.Today(call) };
    }
}
