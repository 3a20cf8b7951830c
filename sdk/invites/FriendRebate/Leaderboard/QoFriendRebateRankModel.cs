namespace Quarlo.Sdk.Invites;

/// <summary>Fetches the leaderboard of the friend rebate, best first.</summary>
public sealed class QoFriendRebateRankModel()
    : ExtendsViewModel<QoFriendRebateRankModel, List<InvitedTotalAds>>(ExtendsSceneType.FriendRebateRank)
{
    public const int pageSize = 20;

    /// <summary>Whether the first page is fetched under the loading overlay.</summary>
    public bool isLoading { get; private set; } = true;

    // Only the friend rebate leads here, and that has tested the switch.
    protected override bool CanOpen => !ViewIsShow(sceneType);

    protected override bool OpensWithOverlay => isLoading;

    internal static Request Query(int pageNum) =>
        Request.Get(FrameConst.ServerHost + "/api/invitation_ad/rank", ("pageNum", pageNum), ("pageSize", pageSize))
            .LogFailure("邀请用户看广告排行");

    protected override Request Query() => Query(1);

    protected override void Show(SDKViewLifeListener? caller, bool overlay)
    {
        isLoading = overlay;
        Show(caller);
    }
}

/// <summary>A player, and the ads that all their friends have watched.</summary>
public sealed record InvitedTotalAds(string userId = "", int num = 0);
