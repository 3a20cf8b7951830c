namespace Quarlo.Service;

/// <summary>The one gift of a new account, which several features offer.</summary>
/// <param name="RewardType">1 for cash; anything else for points.</param>
/// <param name="Video">1 when a video follows the take.</param>
internal sealed record Envelope(int Points, int RewardType, int Video, IReadOnlyList<EcpmBand> EcpmItems)
{
    /// <summary>The business code of its cash-out, and the claim that marks it as taken.</summary>
    public const string Claim = "new_user_envelope";

    public bool IsCash => RewardType == 1;

    public static Envelope Of(Catalogue catalogue) => catalogue.Read<Envelope>("envelope");

    public static bool IsTaken(Call call) => call.Claims.Has(Claim);

    public decimal Money(Call call) => call.Currency.Price(Points);
}

/// <summary>A range of first-ad earnings, and whether its players get the envelope. A negative maximum is no bound.</summary>
internal sealed record EcpmBand(int Id, decimal MinECPM, decimal MaxECPM, int CanTake);
