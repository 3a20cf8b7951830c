/*
 * Shows the new-user envelope and pays it out once, as points through its own route or as money
 * through the cash-out. Both ways go through Take, which compares the envelope's kind and then
 * makes the shared claim, so nothing is booked or granted before the claim holds. Describe answers
 * with the refusal as soon as that claim exists.
 */
namespace Quarlo.Service;

/// <summary>The new-user envelope, taken once as cash or as points.</summary>
internal sealed class EnvelopeEndpoints(Catalogue catalogue) : IEndpoints, ICashOutSource
{
    // The one refusal after which the points mall still opens.
    private const int NoEnvelope = -1;

    private readonly Envelope envelope = Envelope.Of(catalogue);

    public string BusinessCode => Envelope.Claim;

    public void Map(Routes routes)
    {
        routes.Post(Services.Game + "/api/new_user_envelope", Describe);
        routes.Post(Services.Game + "/api/new_user_envelope/take_coin", TakePoints);
    }

    // Its callers send the amount as points, as money or as 0.
    public decimal CashOut(Call call, CashOutApplication application)
    {
        Take(call, asCash: true);
        // An amount equal to the points, say 500 for an envelope worth 0.05, would fail Grant's
        // comparison with the money, so it is matched first; 0 or a sum up to the worth goes
        // through Grant.
        return application.Amount == Points(call) ? envelope.Money(call) : application.Grant(envelope.Money(call));
    }

    private object Describe(Call call) => Envelope.IsTaken(call)
        ? throw new Refusal(NoEnvelope, "The envelope has been taken.")
        : new
        {
            cash = Points(call),
            currency = call.Currency.Code,
            withdrawType = "",
            withdrawTypeIcon = "",
            envelope.Video,
            envelope.RewardType,
            envelope.EcpmItems,
        };

    private object TakePoints(Call call)
    {
        Take(call, asCash: false);
        return new { addCoin = Points(call), coin = call.Ledger.Book(Asset.Points, Points(call), Envelope.Claim) };
    }

    private void Take(Call call, bool asCash)
    {
        if (asCash != envelope.IsCash) throw new Refusal(Refusal.NotEarned, "The envelope holds something else.");
        call.Claims.Once(Envelope.Claim);
    }

    private decimal Points(Call call) => call.Currency.Rounded(envelope.Points);
}
