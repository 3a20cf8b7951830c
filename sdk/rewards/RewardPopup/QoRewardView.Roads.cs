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
    public static void ShowView(string adPlacement, bool isShowAd, bool isCanDouble)
    {
        void Collect() => Credit(AdRebateModel.ReqFinished, info =>
        {
            ShowView(info, isCanDouble);
            Report(SDKReportEvent.reward_get, adPlacement);
            PacingOf(adPlacement, isShowAd ? Boxes : MiniGames)?.CountGrant();
        });

        Reward.Current.adPlacement = adPlacement;
        if (isShowAd)
            AdModel.PlayRewarded(adPlacement, Collect);
        else
            Collect();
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

    /// <summary>The tree's reward; <paramref name="rewardFinish"/> runs when the server has answered, whatever it said.</summary>
    public static void ShowChristmasReward(Action rewardFinish) => AdModel.PlayRewarded(TreePlacement, () => Credit(
        AdRebateModel.ReqChristmas,
        info =>
        {
            Report(SDKReportEvent.reward_get, TreePlacement);
            ShowView(info, doubles: false);
        },
        rewardFinish));

    private static void Credit(Action<Action<AdRebateInfo>> request, Action<AdRebateInfo> granted, Action? answered = null)
    {
        QoSDKCommon.ShowLoading();
        request(info =>
        {
            QoSDKCommon.HideLoading();
            answered?.Invoke();
            if (info.addCoin > 0)
                granted(info);
        });
    }

    private static Pacing? PacingOf(string placement, IEnumerable<SceneType> among) =>
        among.Where(scene => $"{scene}" == placement).Select(scene => Pacing.Of(scene)).FirstOrDefault();

    private static void Report(string eventName, string placement) => SDKReport.Report(eventName, ("pageName", placement));
}
