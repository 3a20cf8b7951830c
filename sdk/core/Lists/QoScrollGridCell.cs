namespace Quarlo.Sdk;

/// <summary>Says which item a cell of a <see cref="QoScrollGridVertical"/> shows at the moment.</summary>
/// <param name="objIndex">The cell's own place in the pool, which never changes.</param>
public sealed class QoScrollGridCell(int objIndex) : Component
{
    public int objIndex { get; } = objIndex;
    public int x { get; private set; }
    public int y { get; private set; }

    /// <summary>The item's place in the data, counted row by row.</summary>
    public int index { get; private set; }

    internal void UpdatePos(int column, int row, int item) => (x, y, index) = (column, row, item);
}
