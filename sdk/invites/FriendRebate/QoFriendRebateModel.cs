namespace Quarlo.Sdk.Invites;

/// <summary>The friend rebate: points for invited friends, and a daily share of what their ads earn.</summary>
public sealed class QoFriendRebateModel() : ExtendsViewModel<QoFriendRebateModel, FriendRebate>(ExtendsSceneType.FriendRebate)
{
    public const string AdCoinType = "friend_ad", InviteCoinType = "friend_invite";

    internal const string FailureLog = "查询邀请用户看广告主界面配置失败";

    private const int PageSize = 10;

    public void ReqPage(int pageNum, Action<FriendRebate> success, Action? fail = null) =>
        Query(pageNum).WithOverlay().Send(success, _ => fail?.Invoke());

    /// <summary>Claims the points of a kind, as a claim of its own.</summary>
    public void ReqClaim(string coinType, Action<FriendClaim> success) => ReqClaim(coinType, new RequestId(), success);

    /// <summary>The same request, as a try of the given action.</summary>
    /// <param name="claim">The claim of the button that asks, which its second tap after a failure tries again.</param>
    public void ReqClaim(string coinType, RequestId claim, Action<FriendClaim> success) =>
        Request.PostData(FrameConst.ServerHost + "/api/invitation_ad/take_coin", new { coinType }).Once(claim)
            .WithOverlay().LogFailure("好友回扣领取失败").Send(success, QoToastView.ShowFailure);

    protected override Request Query() => Query(1);

    private static Request Query(int pageNum) =>
        Request.Get(FrameConst.ServerHost + "/api/invitation_ad/coin_start", ("pageNum", pageNum), ("pageSize", PageSize))
            .LogFailure(FailureLog);
}
