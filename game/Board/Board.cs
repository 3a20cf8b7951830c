namespace Quarlo.Game;

/// <summary>The rules of the board: which blocks a tap or a prop selects, and where the others go once those have left.</summary>
public sealed class Board<TBlock> where TBlock : class, IBlock
{
    private readonly List<TBlock> _sameBlockList = new(Defines.Total);
    private readonly HashSet<int> _sameBlockKey = new(Defines.Total);
    private readonly Dictionary<int, TBlock> _blocksDic = new(Defines.Total);

    /// <summary>The blocks in the order in which they were drawn.</summary>
    public List<TBlock> Blocks { get; } = new(Defines.Total);

    /// <summary>What the last search picked, the tapped block first. The order decides which block gets which label.</summary>
    public IReadOnlyList<TBlock> Selection => _sameBlockList;

    public static int GetBlockIndexHash(int row, int col) => row * 100 + col;

    /// <summary>The ring around <paramref name="centre"/> on which a block lies.</summary>
    public static int Ring(IBlock block, IBlock centre) =>
        Math.Max(Math.Abs(block.row - centre.row), Math.Abs(block.col - centre.col));

    /// <summary>Selects a block and all of its colour that are joined to it; true when they are a group.</summary>
    public bool GetSameBlockList(TBlock comp)
    {
        RestCheckBlockData(comp);
        FindSameBlocks(comp);
        return _sameBlockList.Count >= 2;
    }

    public bool HasGroup() => Blocks.Exists(GetSameBlockList);

    /// <summary>Selects the bomb's square around a block, without its corners.</summary>
    public void SelectSquare(TBlock comp)
    {
        const int up = Defines.BombHeight / 2, across = Defines.BombWidth / 2;
        RestCheckBlockData(comp);
        for (var dy = -up; dy <= up; dy++)
        {
            for (var dx = -across; dx <= across; dx++)
            {
                var isCorner = Math.Abs(dy) == up && Math.Abs(dx) == across;
                if (!isCorner && At(comp.row + dy, comp.col + dx) is { } block)
                    Select(block);
            }
        }
    }

    /// <summary>Selects every block of a block's colour.</summary>
    public void SelectColor(TBlock comp)
    {
        RestCheckBlockData(comp);
        foreach (var block in Blocks.Where(block => block.colorType == comp.colorType))
            Select(block);
    }

    /// <summary>The selection by distance from the tapped block, which is the first ring by itself.</summary>
    public List<TBlock[]> Rings() => _sameBlockList.GroupBy(block => Ring(block, _sameBlockList[0]))
        .OrderBy(ring => ring.Key).Select(ring => ring.ToArray()).ToList();

    /// <summary>For every other block, the rows it falls and the columns it shifts when the selection has gone.</summary>
    public List<(TBlock Block, int Down, int Left)> Moves()
    {
        var staying = Blocks.FindAll(block => !IsSelected(block.row, block.col));
        var columns = staying.Select(block => block.col).ToHashSet();
        return staying.ConvertAll(block => (block,
            Enumerable.Range(0, block.row).Count(row => IsSelected(row, block.col)),
            Enumerable.Range(0, block.col).Count(col => !columns.Contains(col))));
    }

    /// <summary>The board as it will stand when the selection has gone and everything has come to rest.</summary>
    public List<Cell> Settled() =>
        Moves().ConvertAll(move => new Cell(move.Block.row - move.Down, move.Block.col - move.Left, move.Block.colorType));

    public void Clear()
    {
        Blocks.Clear();
        _blocksDic.Clear();
        _sameBlockList.Clear();
        _sameBlockKey.Clear();
    }

    private void RestCheckBlockData(TBlock comp)
    {
        _sameBlockList.Clear();
        _sameBlockKey.Clear();
        Select(comp);
        BuildBlocksDic();
    }

    private void BuildBlocksDic()
    {
        _blocksDic.Clear();
        foreach (var block in Blocks)
            _blocksDic.Add(GetBlockIndexHash(block.row, block.col), block);
    }

    private void FindSameBlocks(TBlock block)
    {
        FindBlockByDirection(block, 1, 0);
        FindBlockByDirection(block, 0, -1);
        FindBlockByDirection(block, 0, 1);
        FindBlockByDirection(block, -1, 0);
    }

    private void FindBlockByDirection(TBlock from, int up, int right)
    {
        if (At(from.row + up, from.col + right) is { } next && next.colorType == from.colorType && Select(next))
            FindSameBlocks(next);
    }

    private TBlock? At(int row, int col) => _blocksDic.GetValueOrDefault(GetBlockIndexHash(row, col));

    private bool IsSelected(int row, int col) => _sameBlockKey.Contains(GetBlockIndexHash(row, col));

    private bool Select(TBlock block)
    {
        var isNew = _sameBlockKey.Add(GetBlockIndexHash(block.row, block.col));
        if (isNew)
            _sameBlockList.Add(block);
        return isNew;
    }
}
