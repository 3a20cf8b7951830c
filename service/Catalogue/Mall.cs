namespace Quarlo.Service;

/// <summary>A mall's stock.</summary>
/// <param name="PointsPerCoin">What one unit of the balance that it spends is worth.</param>
internal sealed record Mall(int PointsPerCoin, string WithdrawType, string WithdrawTypeIcon, IReadOnlyList<MallItem> Items);

/// <summary>An item on sale, priced in points.</summary>
/// <param name="Type">1 for money, 2 for a gift card, 3 for goods.</param>
/// <param name="ResetType">1 when its claims are counted anew each day; 2 when never; 3 for a novice item, also never.</param>
/// <param name="Gates">The target of each gate by its game code, in the order in which they are passed.</param>
internal sealed record MallItem(
    int Id, int Type, int Points, int Times, int ResetType, OrderedDictionary<string, int> Gates,
    string Title = "", string Image = "")
{
    public bool IsDaily => ResetType == 1;

    /// <summary>The wallet that it must be claimed to; null for money, which goes to the player's own.</summary>
    public string? Wallet => Type switch
    {
        2 => "giftcard",
        3 => "goods",
        _ => null,
    };
}
