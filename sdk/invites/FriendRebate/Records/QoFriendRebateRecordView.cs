/*
 * Lists the points received, from the page that the model has fetched and from further ones when
 * the list reaches its bottom. Both go through AddRecords.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The points received from the friend rebate, and what each was for.</summary>
public sealed class QoFriendRebateRecordView() : RecordListView("rebate", "RebateRecordsNote")
{
    protected override void OnStart()
    {
        var model = QoFriendRebateRecordModel.Instance;
        SDKExtendsReport.Report(SDKExtendsReportEvent.friend_rebate_record_show);
        AddRecords(model.commonData.coinRecordList);

        var pager = new ListPager<FriendRebateRecord>(
            QoFriendRebateView.NoNextPageLog,
            (page, success, fail) => model.ReqPage(page, answer => success(answer.coinRecordList), fail),
            AddRecords);
        // The first page is already on show, so the pager only has to supply those after it.
        pager.Restart();
        ScrollRectControl.OnBottom = pager.SetNextPage;
    }

    /// <summary>
    /// Only the ad type is told apart: any other operate, even an empty one, reads "friend
    /// invited".
    /// </summary>
    private void AddRecords(FriendRebateRecord[] records) => AddRows(records.Select(record =>
        new RecordRow("gem", record.ctime, "+" + record.changeCoin.ToCurrencyString())
        {
            Type = record.operate == QoFriendRebateModel.AdCoinType ? "friends ads" : "friend invited",
        }));
}
