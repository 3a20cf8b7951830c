namespace Quarlo.Levels;

/// <summary>The yardstick for a layout: a player who always takes the largest group and uses no props.</summary>
public static class GreedyPlayer
{
    public static int Score(LvlCfg layout)
    {
        var board = new Board<Cell>();
        board.Blocks.AddRange(layout.Cells());
        var score = 0;
        while (BestTap(board) is { } tap && board.GetSameBlockList(tap))
        {
            score += Scoring.ForClearing(board.Selection.Count);
            var settled = board.Settled();
            board.Clear();
            board.Blocks.AddRange(settled);
        }
        return score + Scoring.EndBonus(board.Blocks.Count);
    }

    /// <summary>A block of the largest group, or null when no group is left.</summary>
    public static TBlock? BestTap<TBlock>(Board<TBlock> board) where TBlock : class, IBlock =>
        board.HasGroup() ? board.Blocks.MaxBy(block => board.GetSameBlockList(block) ? board.Selection.Count : 0) : null;
}
