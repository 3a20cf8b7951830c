/*
 * Fetches the records page by page. The parameterless Query serves the opening of the page and
 * ReqPage the later pages, both through one private Query, so that their page size agrees.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>Fetches the records of the friend rebate.</summary>
public sealed class QoFriendRebateRecordModel()
    : ExtendsViewModel<QoFriendRebateRecordModel, FriendRebateRecords>(ExtendsSceneType.FriendRebateRecord)
{
    private const int PageSize = 20;
    private const string FailureLog = "获取提现记录失败";

    protected override bool OpensWithOverlay => false;

    /// <summary>
    /// The failure callback learns only that the page did not come; the error goes to the log.
    /// </summary>
    public void ReqPage(int pageNum, Action<FriendRebateRecords> success, Action? fail = null) =>
        Query(pageNum).WithOverlay().LogFailure(FailureLog, unanswered: QoFriendRebateModel.FailureLog)
            .Send(success, _ => fail?.Invoke());

    protected override Request Query() => Query(1).LogFailure(FailureLog);

    private static Request Query(int pageNum) =>
        Request.Get(FrameConst.ServerHost + "/api/invitation_ad/coin_record", ("pageNum", pageNum), ("pageSize", PageSize));
}
