namespace Quarlo.Sdk.Rewards;

// The ways in which a reward reaches the pop-up.
public partial class QoRewardView
{
    private const string TreePlacement = "tree_reward";

    private static readonly SceneType[] Boxes =
        [SceneType.BubbleBox, SceneType.FloatBox, SceneType.PopupBox, SceneType.OfflineBox];
    private static readonly SceneType[] MiniGames = [SceneType.Slot, SceneType.ScratchCard];

    /// <summary>
    /// Has the server credit a video, playing one first unless the caller already has. If coins were granted, the pop-up
    /// shows them and the grant counts against the pacing of the scene that the placement names.
    /// </summary>
    public static void ShowView(string adPlacement, bool isShowAd, bool isCanDouble) => Book(adPlacement, isShowAd, info =>
        ShowGrant(adPlacement, info, isCanDouble, PacingOf(adPlacement, isShowAd ? Boxes : MiniGames)));

    /// <summary>
    /// Has the server credit a video, playing one first unless the caller already has, and goes on only with a credit that
    /// granted coins. Nothing is shown or counted until the caller passes the credit to <see cref="ShowGrant"/>.
    /// </summary>
    /// <param name="granted">Gets the booked credit.</param>
    /// <param name="refused">Runs when nothing was granted, or the video was not watched to its end.</param>
    public static void Book(string adPlacement, bool isShowAd, Action<AdRebateInfo> granted, Action? refused = null)
    {
        void Ask() => Credit(AdRebateModel.ReqFinished, granted, refused);

        Reward.Current.adPlacement = adPlacement;
        if (isShowAd)
            AdModel.PlayRewarded(adPlacement, Ask, refused);
        else
            Ask();
    }

    /// <summary>Shows a booked credit, and counts it as a grant of the scene whose pacing is given.</summary>
    public static void ShowGrant(string adPlacement, AdRebateInfo info, bool isCanDouble, Pacing? counted)
    {
        Reward.Current.adPlacement = adPlacement;
        ShowView(info, isCanDouble);
        Report(SDKReportEvent.reward_get, adPlacement);
        counted?.CountGrant();
    }

    public static void ShowView(AdRebateInfo info, bool doubles) =>
        ShowView(info.addCoin, info.addBonus, doubles, Reward.Current.adPlacement, credit: info.requestId);

    /// <summary>Shows amounts that have been credited already.</summary>
    /// <param name="credit">The request id of the credit, which a double names so that it adds the same again.</param>
    public static void ShowView(
        double coin, double bonus, bool doubles, string adPlacement, string coinArt = "gem", string credit = "")
    {
        var reward = Reward.Current;
        (reward.coinArt, reward.credit) = (coinArt, credit);
        (reward.rewardCoins, reward.rewardBonus, reward.isCanDouble, reward.adPlacement) = (coin, bonus, doubles, adPlacement);
        SDKUIManager.Instance.ShowView(SceneCommonType.RewardView);
    }

    /// <summary>Shows a cash prize, whose cash-out begins when the pop-up closes.</summary>
    public static void ShowView(QoWithdrawInfo info, bool doubles)
    {
        (Reward.Current.withdrawInfo, Reward.Current.isCanDouble) = (info, doubles);
        SDKUIManager.Instance.ShowView(SceneCommonType.RewardView);
    }

    /// <summary>The tree's reward, whose gift goes only once it is credited.</summary>
    /// <param name="granted">Runs when coins were granted, before the pop-up shows them.</param>
    /// <param name="refused">Runs when nothing was granted, or the video was not watched to its end.</param>
    public static void ShowChristmasReward(Action granted, Action refused) => AdModel.PlayRewarded(
        TreePlacement,
        () => Credit(AdRebateModel.ReqChristmas, info =>
        {
            granted();
            Report(SDKReportEvent.reward_get, TreePlacement);
            ShowView(info, doubles: false);
        }, refused),
        refused);

    /// <summary>
    /// Asks for a credit under the loading overlay; <paramref name="granted"/> gets it when coins were granted, and
    /// <paramref name="refused"/> runs when none were.
    /// </summary>
    private static void Credit(Action<Action<AdRebateInfo>> request, Action<AdRebateInfo> granted, Action? refused)
    {
        QoSDKCommon.ShowLoading();
        request(info =>
        {
            QoSDKCommon.HideLoading();
            if (info.addCoin > 0)
                granted(info);
            else
                refused?.Invoke();
        });
    }

    private static Pacing? PacingOf(string placement, IEnumerable<SceneType> among) =>
        among.Where(scene => $"{scene}" == placement).Select(scene => Pacing.Of(scene)).FirstOrDefault();

    private static void Report(string eventName, string placement) => SDKReport.Report(eventName, ("pageName", placement));
}
