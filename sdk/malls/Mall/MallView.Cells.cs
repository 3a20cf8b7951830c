namespace Quarlo.Sdk.Malls;

// The cells of the current tab, and which of them is selected.
public partial class MallView<TModel>
{
    private readonly Shelf[] shelves =
    [
        new(PointsMallEnum.Money, "Money", SDKExtendsReportEvent.Points_Mall_money_click, MoneyGroupItem.Create),
        new(PointsMallEnum.GiftCard, "Gift card", SDKExtendsReportEvent.Points_Mall_giftcard_click, CardGroupItem.Create),
        new(PointsMallEnum.Goods, "Goods", SDKExtendsReportEvent.Points_Mall_goods_click, GoodsGroupItem.Create),
    ];

    private BaseMallTaskGroupItem? selected;

    /// <summary>The cells that show, in order.</summary>
    public IReadOnlyList<BaseMallTaskGroupItem> GroupItemList { get; private set; } = [];

    public void RefreshPointsMallContent(PointsMallEnum tab)
    {
        _pointsMallEnum = tab;
        tabs.Selected = Array.FindIndex(shelves, shelf => shelf.Tab == tab);
        InitPointsMallContent(tab);
    }

    /// <summary>Fills the cells anew, leaving none selected.</summary>
    public void InitPointsMallContent(PointsMallEnum tab)
    {
        Array.ForEach(shelves, shelf => shelf.Hide());
        GroupItemList = Array.Find(shelves, shelf => shelf.Tab == tab)?.Show(body.Content, OnCellClick) ?? [];
        soldOut.Active = GroupItemList.Count == 0;
        TaskItemInit(null);
    }

    /// <summary>After a claim the selection stays on the item, or moves to the first one when it has sold out.</summary>
    public void RefreshConvert(WithdrawItems claimed)
    {
        InitPointsMallContent(_pointsMallEnum);
        TaskItemInit(GroupItemList.FirstOrDefault(cell => cell.data == claimed) ?? GroupItemList.FirstOrDefault());
        RefreshHead();
    }

    /// <summary>Selects a cell, or none, and with it the tasks that show and the item that a claim is for.</summary>
    public void TaskItemInit(BaseMallTaskGroupItem? chosen)
    {
        selected = chosen;
        convertBtn.Interactable = chosen is not null;
        RefreshTaskBtnState();
        RefreshTaskInfo();
    }

    /// <summary>Frames the selected cell alone, and puts the task panel under it.</summary>
    public void RefreshTaskBtnState()
    {
        foreach (var (index, cell) in GroupItemList.Index())
        {
            cell.ButtonState(cell == selected);
            if (cell == selected)
                ShowTaskInfo(index);
        }
    }

    private void OnCellClick(BaseMallTaskGroupItem cell)
    {
        TaskItemInit(cell == selected ? null : cell);
        if (taskInfo.Active)
            body.Reveal(taskInfo);
        body.Reveal(cell.Node);
    }

    private void ShowTaskInfo(int cellIndex)
    {
        taskInfo.SetParent(body.Content, cellIndex / Shelf.Columns + 1);
        foreach (var (column, arrow) in arrows.Children.Index())
            arrow.Children[0].Active = column == cellIndex % Shelf.Columns;
    }
}
