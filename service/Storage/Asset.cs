namespace Quarlo.Service;

/// <summary>The ledger's assets that several features share. A feature keeps a pot of its own under any other name.</summary>
public static class Asset
{
    /// <summary>What ads earn and the points mall spends; the protocol calls it <c>coin</c>.</summary>
    public const string Points = "points";

    /// <summary>Earned beside the points, and cashable on the following day only.</summary>
    public const string Bonus = "bonus";

    public const string GameCoin = "game_coin";
}
