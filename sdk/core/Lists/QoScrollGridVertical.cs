namespace Quarlo.Sdk;

/// <summary>
/// Shows a long list of equal cells with only as many nodes as fit in the view, plus one row. It sits on or above an empty
/// scroll view; listeners fill a cell whenever it comes to stand for another item.
/// </summary>
public sealed class QoScrollGridVertical : Component
{
    private readonly List<Action<QoScrollGridCell>> onCellUpdateList = [];
    private readonly List<QoScrollGridCell> cellList = [];
    private ScrollView? scrollRect;
    private Vector2 cellSize;
    private int cellCount;
    private int row;
    private int col;

    /// <summary>
    /// Makes one cell. The first one made gives every cell its room; one that fills the width gives one column.
    /// </summary>
    public Func<Node>? tempCell { get; set; }

    /// <summary>Room below the last row.</summary>
    public float bottom { get; set; }

    /// <summary>The gap between rows.</summary>
    public float spacing { get; set; }

    public void AddCellListener(Action<QoScrollGridCell> listener)
    {
        onCellUpdateList.Add(listener);
        Arrange(refill: true);
    }

    public void RemoveCellListener(Action<QoScrollGridCell> listener) => onCellUpdateList.Remove(listener);

    /// <summary>Lays the list out for so many items and has every cell filled again.</summary>
    public void SetCellCount(int count)
    {
        cellCount = Math.Max(count, 0);
        if (IsDestroyed)
            return;
        if (tempCell is null)
        {
            Log.Error("tempCell不能为空！");
            return;
        }
        scrollRect ??= SetUp(tempCell);
        var window = scrollRect.Node.Size;
        row = Math.Max(row, (int)MathF.Ceiling(window.Y / cellSize.Y));
        scrollRect.Content.Height = Math.Max(bottom + MathF.Ceiling((float)cellCount / col) * cellSize.Y, window.Y);
        while (cellList.Count < Math.Min(cellCount, (row + 1) * col))
        {
            var cell = scrollRect.Content.AddChild(tempCell().Pin(Anchors.TopLeft)).Add<QoScrollGridCell>();
            cell.SetObjIndex(cellList.Count);
            cellList.Add(cell);
        }
        Arrange(refill: true);
    }

    private ScrollView SetUp(Func<Node> template)
    {
        var view = Node.GetInChildren<ScrollView>().First();
        var sample = view.Content.AddChild(template().Pin(Anchors.TopLeft));
        cellSize = Vector2.Max(sample.Size + new Vector2(0, spacing), Vector2.One);
        sample.Destroy();
        col = Math.Max((int)(view.Node.Size.X / cellSize.X), 1);
        view.Scrolled += () => Arrange(refill: false);
        return view;
    }

    // Places follow from the offset alone, so the cells keep up with a jump of any length.
    private void Arrange(bool refill)
    {
        if (scrollRect is null)
            return;
        var firstRow = (int)(scrollRect.Offset / cellSize.Y);
        var poolRows = row + 1;
        for (var slot = 0; slot < cellList.Count; slot++)
        {
            var (poolRow, x) = Math.DivRem(slot, col);
            var y = firstRow + (poolRow - firstRow % poolRows + poolRows) % poolRows;
            if (refill || y != cellList[slot].y)
                Fill(cellList[slot], x, y);
        }
    }

    private void Fill(QoScrollGridCell cell, int x, int y)
    {
        cell.UpdatePos(x, y, col * y + x);
        cell.Node.Position = new Vector2(x, -y) * cellSize;
        cell.Node.Active = cell.index < cellCount;
        for (var i = 0; i < onCellUpdateList.Count && cell.Node.Active; i++)
            onCellUpdateList[i](cell);
    }
}
