namespace Quarlo.Sdk;

/// <summary>Says which item a cell of a <see cref="QoScrollGridVertical"/> shows at the moment.</summary>
public sealed class QoScrollGridCell : Component
{
    /// <summary>The cell's own place in the pool.</summary>
    public int objIndex { get; private set; }

    public int x { get; private set; }
    public int y { get; private set; }

    /// <summary>The item's place in the data, counted row by row.</summary>
    public int index { get; private set; }

    public void SetObjIndex(int slot) => objIndex = slot;

    public void UpdatePos(int column, int row, int item) => (x, y, index) = (column, row, item);
}
