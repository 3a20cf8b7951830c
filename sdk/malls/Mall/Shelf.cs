namespace Quarlo.Sdk.Malls;

/// <summary>The items of one tab, and the rows of cells that have been made for them so far.</summary>
internal sealed class Shelf(PointsMallEnum tab, string captionKey, string clickEvent, Func<Node> makeCell)
{
    public const int Columns = 3;

    private readonly List<Node> rows = [];

    public PointsMallEnum Tab => tab;
    public string Caption => Texts.Get(captionKey);
    public string ClickEvent => clickEvent;
    public List<WithdrawItems> Items { get; } = [];

    public void Hide() => rows.ForEach(row => row.Hidden());

    /// <summary>Puts the items on sale into rows at the top of <paramref name="content"/>, and gives their cells.</summary>
    public List<BaseMallTaskGroupItem> Show(Node content, Action<BaseMallTaskGroupItem> onClick)
    {
        var cells = new List<BaseMallTaskGroupItem>();
        foreach (var (position, items) in Items.Where(item => item.IsOnSale).Chunk(Columns).Index())
        {
            var row = TakeRow(position);
            row.SetParent(content, position);
            foreach (var (node, item) in row.Children.Zip(items))
            {
                var cell = node.Named($"Item{item.id}").Get<BaseMallTaskGroupItem>()!;
                (node.Active, cell.data) = (true, item);
                cell.Init(() => onClick(cell));
                cell.ButtonState(false);
                cells.Add(cell);
            }
        }

        return cells;
    }

    private Node TakeRow(int position)
    {
        if (position == rows.Count)
            rows.Add(Grid(Columns, Enumerable.Range(0, Columns).Select(_ => makeCell())));
        var row = rows[position];
        row.Active = true;
        foreach (var cell in row.Children)
            cell.Hidden();
        return row;
    }
}
