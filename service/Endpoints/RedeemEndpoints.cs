/*
 * Looks a typed code up in the operations section, claims it for the account and books its points
 * and bonus to the ledger, all under one reason.
 */
namespace Quarlo.Service;

/// <summary>Exchanges the operators' codes for points and bonus, each once per account however it is capitalised.</summary>
internal sealed class RedeemEndpoints(Catalogue catalogue) : IEndpoints
{
    private const string Reason = "redeem_code";

    private readonly Section section = catalogue.Read<Section>("operations");

    public void Map(Routes routes) => routes.Post(Services.Game + "/api/activity/redeem", Redeem, new(texts: "redeemCode"));

    private object Redeem(Call call)
    {
        var given = call.Input.Text("redeemCode");
        var gift = section.RedeemCodes.Find(gift => gift.Code.Equals(given, StringComparison.OrdinalIgnoreCase))
            ?? throw Refusal.NoSuch("code");
        // The claim is made under the catalogue's spelling, not the typed one, so "abc" and "ABC"
        // meet the same claim. It stands before the bookings that depend on it.
        call.Claims.Once(Reason, gift.Code);
        call.Ledger.Book(Asset.Points, gift.Points, Reason);
        call.Ledger.Book(Asset.Bonus, gift.Bonus, Reason);
        return new { addCoin = gift.Points, addBonus = gift.Bonus, result = 1, type = 0 };
    }

    private sealed record Section(List<Gift> RedeemCodes);

    private sealed record Gift(string Code, int Points, int Bonus);
}
