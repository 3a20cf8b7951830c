using Quarlo.Sdk.Invites;

namespace Quarlo.Sdk.Rewards;

/// <summary>What the card's pages keep between their openings, and the host game's hook into them.</summary>
public sealed class QoCreaditCardEntranceModle
{
    public static QoCreaditCardEntranceModle Instance => Run.Current.Single<QoCreaditCardEntranceModle>();

    /// <summary>Runs when a guided gift or mask page has closed.</summary>
    public Action? QoCreaditCardEntranceGuide { get; set; }

    internal QoCreditCardInfo? Card { get; set; }

    internal (bool IsGuide, QoNewUserAmount? Envelope) Mask { get; set; }
}
