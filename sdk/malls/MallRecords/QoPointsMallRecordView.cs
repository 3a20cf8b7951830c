/*
 * Turns the entries in the model's commonData into rows when the page starts. RowOf makes two
 * separate choices: withdrawType picks the picture and the wording, and transferStatus picks which
 * word is shown and in which colour.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>The claims made in the points mall, each with its kind and a state in the words of that kind.</summary>
public sealed class QoPointsMallRecordView() : RecordListView("shop")
{
    private static readonly Color Waiting = Color.Rgb(0xFF8720), Done = Color.Rgb(0x01D80D), Failed = Color.Rgb(0xFD3505);

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_record_page_show);
        var records = QoPointsMallRecordModel.Instance.commonData;
        AddRows(records.beanList.Select(entry => RowOf(entry, records.symbol)));
    }

    private static RecordRow RowOf(QoInvitationAdWithdrawRecord_beanList entry, string symbol)
    {
        // A type without an arm of its own reads as money, so its entry still gets a row.
        var (art, kind, underWay, done) = entry.withdrawType switch
        {
            MallWallets.GiftCard => ("gift-card", "Gift card", "sending", "Already sent"),
            MallWallets.Goods => ("bag", "Goods", "Shipped", "arrived"),
            _ => ("cash", "Money", "under review", "Success"),
        };
        // Goods at status 1 or 5 read "Shipped" and at 2 "arrived"; the words for 0, 3 and 4 are
        // the same for each kind.
        var state = entry.transferStatus switch
        {
            0 => new RecordState(Texts.Get("under review"), Waiting),
            1 or 5 => new RecordState(Texts.Get(underWay), Waiting),
            2 => new RecordState(Texts.Get(done), Done),
            3 or 4 => new RecordState(Texts.Get("failed"), Failed),
            _ => RecordState.Unknown,
        };
        return RecordRow.Of(entry, symbol) with { Art = art, Type = Texts.Get(kind), State = state };
    }
}
