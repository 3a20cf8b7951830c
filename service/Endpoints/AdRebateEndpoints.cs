using System.Text.Json.Nodes;

namespace Quarlo.Service;

/// <summary>Credits a watched ad.</summary>
internal sealed class AdRebateEndpoints(Catalogue catalogue) : IEndpoints
{
    /// <summary>A feature that rewards an ad in its own way maps this path with its own game code.</summary>
    public const string FinishedPath = Services.Game + "/api/ad_rebate/finished";

    private const string Reason = "ad";
    private const string Doubled = "ad_double";

    /// <summary>The kind of claim that marks, by its request id, a credit that a second video may double.</summary>
    private const string Doublable = "ad_doublable";

    /// <summary>The request id of the credit that a second video doubles.</summary>
    private const string DoublesField = "doublesRequestId";

    private readonly AdRules ads = AdRules.Of(catalogue);

    /// <summary>Lets a second video double the credit of this call, which it names by the call's request id.</summary>
    public static void OfferDouble(Call call)
    {
        if (call.Input.RequestId is { Length: > 0 } id) call.Claims.TryOnce(Doublable, id);
    }

    public void Map(Routes routes)
    {
        routes.Get(FinishedPath, Watched, new(texts: DoublesField), Access.Signed);
        routes.Post(FinishedPath, Credit, new(texts: "gameCode"), Access.Signed);
    }

    /// <summary>
    /// The plain credit of a video, or the double of one. Only this credit is offered a double; a feature's own, such as the
    /// tree's, which comes as a POST with its game code, is not.
    /// </summary>
    private object Watched(Call call)
    {
        if (call.Input.OptionalText(DoublesField) is { Length: > 0 } first) return Double(call, first);
        OfferDouble(call);
        return Credit(call);
    }

    private object Credit(Call call)
    {
        call.Activity.WatchAd();
        var (addCoin, addBonus) = (ads.Points.Draw(call.Random), ads.Bonus.Draw(call.Random));
        var coin = call.Ledger.Book(Asset.Points, addCoin, Reason);
        call.Ledger.Book(Asset.Bonus, addBonus, Reason);
        return new { addCoin, coin, addBonus, bonus = BonusPool.Today(call) };
    }

    /// <summary>Books again what the named credit booked, once. The amounts are the service's own, never the client's.</summary>
    private static object Double(Call call, string first)
    {
        var credit = call.Replies.Data(first) ?? throw Refusal.NoSuch("credit to double");
        call.Claims.Once(Doubled, first);
        if (!call.Claims.Has(Doublable, first)) throw new Refusal(Refusal.NoDouble, "That credit offers no double.");
        var (addCoin, addBonus) = (Amount(credit["addCoin"]), Amount(credit["addBonus"]));
        if (addCoin <= 0 && addBonus <= 0) throw new Refusal(Refusal.NotEarned, "That credit has nothing to double.");
        // A double is no credit of its own, so it is marked as doubled already.
        if (call.Input.RequestId is { Length: > 0 } own) call.Claims.Once(Doubled, own);
        call.Activity.WatchAd();
        var coin = call.Ledger.Book(Asset.Points, addCoin, Doubled);
        call.Ledger.Book(Asset.Bonus, addBonus, Doubled);
        return new { addCoin, coin, addBonus, bonus = BonusPool.Today(call) };
    }

    private static decimal Amount(JsonNode? value) =>
        value is JsonValue number && number.TryGetValue(out decimal amount) && amount > 0 ? amount : 0;
}
