namespace Quarlo.Sdk.Rewards;

/// <summary>A page that lists records. A subclass adds its rows when it starts, and more at the bottom if it has pages.</summary>
/// <param name="art">The drawing at the head of the list.</param>
/// <param name="noteKey">The text beside it.</param>
public abstract partial class RecordListView(string art = "wallet", string noteKey = "RecordsNote") : QoExtendsView
{
    protected QoScrollRectControl ScrollRectControl { get; } = new();

    protected void AddRows(IEnumerable<RecordRow> rows)
    {
        list.Content.With(rows.Select(RecordItem));
        empty.Active = list.Content.Children.Count == 0;
    }

    /// <summary>Adds a plain row for each cash-out.</summary>
    protected void AddRows(QoInvitationAdWithdrawRecord record) =>
        AddRows(record.beanList.Select(entry => RecordRow.Of(entry, record.symbol)));
}
