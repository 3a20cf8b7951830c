/*
 * Builds the requests to the shop's server, all under one base address, and leaves the sending and
 * the handling of the answer to the caller. The claims and the sign-in also carry the caller's
 * RequestId, so that a repeated try goes out under the same id.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>The gift shop's requests, each with the words under which its refusal is logged.</summary>
internal static class OnlineShopApi
{
    private const string SelectionWords = "电商活动选择界面";

    private static string Url => FrameConst.ServerHost + "/api/online_shop";

    /// <summary>
    /// Posts rather than gets, since the fetch also hands the server the device's current game
    /// level.
    /// </summary>
    public static Request Activity() => Request.PostData(Url, new { gameLevel = PlayerInfo.GameLevel }).LogRefusal("电商活动任务界面");

    public static Request Gifts() => Request.Get(Url + "/goods").LogRefusal(SelectionWords);

    public static Request Choose(int goodsId) => Request.PostData(Url + "/choose", new { goodsId }).LogRefusal(SelectionWords);

    public static Request TakeTask(int taskId, RequestId claim) =>
        Request.PostData(Url + "/task_take", new { taskId }).Once(claim).LogRefusal("电商活动任务领取");

    public static Request SignIn(RequestId signIn) => Request.Post(Url + "/sign").Once(signIn).LogRefusal("电商活动签到");

    public static Request TakeGift(AddressInfo to, RequestId claim) =>
        Request.PostData(Url + "/goods_take", to).Once(claim).LogRefusal("电商活动奖品领取");

    public static Request Address() => Request.Get(Url + "/address_info").LogRefusal("电商活动信息");
}
