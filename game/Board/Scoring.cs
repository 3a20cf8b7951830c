namespace Quarlo.Game;

/// <summary>What clearing is worth, and what a level asks for.</summary>
public static class Scoring
{
    public static int ForClearing(int blocks) => 5 * blocks * blocks;

    /// <summary>The share of the block cleared at an index. The shares of a clear add up to its score.</summary>
    public static int Label(int index) => 10 * index + 5;

    public static int EndBonus(int blocksLeft) => Defines.ReawardScore.ElementAtOrDefault(blocksLeft);

    /// <summary>A running total: the score is never reset between levels.</summary>
    public static int Goal(int level) => Defines.Level1Goal + Defines.GoalPerLevel * (level - 1);
}
