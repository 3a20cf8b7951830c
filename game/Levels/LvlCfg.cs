namespace Quarlo.Game;

/// <summary>A layout: one value per cell, row by row from the bottom left.</summary>
public sealed class LvlCfg
{
    public const int Empty = -1;

    public List<int> Block = [];

    public static LvlCfg Of(IEnumerable<IBlock> blocks)
    {
        var layout = new LvlCfg { Block = [.. Enumerable.Repeat(Empty, Defines.Total)] };
        foreach (var block in blocks)
            layout.Block[block.col + block.row * Defines.Col] = (int)block.colorType;
        return layout;
    }

    /// <summary>Whether it has a colour or nothing for each cell of the board, and no more.</summary>
    public bool IsSound() =>
        Block.Count == Defines.Total && Block.TrueForAll(value => value is >= Empty and <= (int)ColorType.RED);

    public IEnumerable<Cell> Cells() => Block.Index().Where(cell => cell.Item != Empty)
        .Select(cell => new Cell(cell.Index / Defines.Col, cell.Index % Defines.Col, (ColorType)cell.Item));
}

/// <summary>The level file. Entry 0 is never played: levels start at 1.</summary>
public sealed class LvlCfgs
{
    public List<LvlCfg> Lists = [];
}

/// <summary>The saved board.</summary>
public sealed class LvlData
{
    public int Level;
    public List<int> Colors = [];
}
