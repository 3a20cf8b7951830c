namespace Quarlo.Sdk.Rewards;

/// <summary>The virtual card to which dollar accounts cash out.</summary>
public sealed class QoCreditCardInfo
{
    /// <summary>The balance, as it is shown.</summary>
    public string amount { get; set; } = "";

    public string cardNumber { get; set; } = "";
    public string cvc { get; set; } = "";

    /// <summary>A date and time.</summary>
    public string expiry { get; set; } = "";

    public string ppCardId { get; set; } = "";
}
