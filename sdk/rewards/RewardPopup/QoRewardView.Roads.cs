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
    /// <param name="settled">Told whether coins were granted, before the pop-up opens; told false too when the video was
    /// not watched to its end.</param>
    public static void ShowView(string adPlacement, bool isShowAd, bool isCanDouble, Action<bool>? settled = null)
    {
        void Collect() => Book(info =>
        {
            settled?.Invoke(info is not null);
            if (info is not null)
                ShowGrant(adPlacement, info, isCanDouble, isShowAd ? Boxes : MiniGames);
        });

        Reward.Current.adPlacement = adPlacement;
        if (isShowAd)
            AdModel.PlayRewarded(adPlacement, Collect, () => settled?.Invoke(false));
        else
            Collect();
    }

    /// <summary>
    /// Has the server credit a video that the caller has played, and hands on the credit, or null when no coins were granted.
    /// Nothing is shown or counted until the caller passes the credit to <see cref="ShowGrant"/>.
    /// </summary>
    public static void Book(Action<AdRebateInfo?> booked) => Credit(AdRebateModel.ReqFinished, booked);

    /// <summary>Shows a mini-game's credit and counts it against the game's pacing.</summary>
    public static void ShowGrant(string adPlacement, AdRebateInfo info, bool isCanDouble) =>
        ShowGrant(adPlacement, info, isCanDouble, MiniGames);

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

    /// <summary>The tree's reward; <paramref name="rewardFinish"/> runs when the server has answered, whatever it said.</summary>
    public static void ShowChristmasReward(Action rewardFinish) => AdModel.PlayRewarded(TreePlacement, () => Credit(
        AdRebateModel.ReqChristmas,
        info =>
        {
            rewardFinish();
            if (info is null)
                return;
            Report(SDKReportEvent.reward_get, TreePlacement);
            ShowView(info, doubles: false);
        }));

    private static void ShowGrant(string adPlacement, AdRebateInfo info, bool isCanDouble, IEnumerable<SceneType> among)
    {
        Reward.Current.adPlacement = adPlacement;
        ShowView(info, isCanDouble);
        Report(SDKReportEvent.reward_get, adPlacement);
        PacingOf(adPlacement, among)?.CountGrant();
    }

    /// <summary>Asks for a credit under the loading overlay; <paramref name="answered"/> gets it, or null when no coins were
    /// granted.</summary>
    private static void Credit(Action<Action<AdRebateInfo>> request, Action<AdRebateInfo?> answered)
    {
        QoSDKCommon.ShowLoading();
        request(info =>
        {
            QoSDKCommon.HideLoading();
            answered(info.addCoin > 0 ? info : null);
        });
    }

    private static Pacing? PacingOf(string placement, IEnumerable<SceneType> among) =>
        among.Where(scene => $"{scene}" == placement).Select(scene => Pacing.Of(scene)).FirstOrDefault();

    private static void Report(string eventName, string placement) => SDKReport.Report(eventName, ("pageName", placement));
}
