namespace Quarlo.Sdk.Events;

/// <summary>The answer to a redeem code.</summary>
public sealed class QoOPRedeemModel
{
    public double addCoin { get; set; }
    public double addBonus { get; set; }

    /// <summary>1 when the code was redeemed.</summary>
    public int result { get; set; }
}
