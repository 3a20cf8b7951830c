namespace Quarlo.Game;

/// <summary>The board's timings, in seconds.</summary>
public static class AnimTime
{
    /// <summary>Between two rings of a group, and between two leftovers at the end of a level.</summary>
    public const float DeleteBlocksInterVal = 0.08f;

    /// <summary>World units per second.</summary>
    public const float MoveBlockSpeed = 100;

    public const float StartBlockMoveDown = 0.8f;
    public const float StartBlockInterval = 0.01f;

    /// <summary>From the drawing of a board until its last block has landed.</summary>
    public const float DropIn = StartBlockInterval * Defines.Total + StartBlockMoveDown;
}
