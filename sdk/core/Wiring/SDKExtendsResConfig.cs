/*
 * Pairs the extension scene types with their view classes and holds the settings for sharing an
 * invitation. Field initializers run first, so the share settings are loaded, or replaced by an
 * empty set, before the constructor fills Pages. Both are then reached through Instance. Whether a
 * feature is switched on is not decided here but by QoSDKExtends.SceneEntrance.
 */
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;
using Quarlo.Sdk.Malls;

namespace Quarlo.Sdk;

/// <summary>The templates of the extension pages, and what an invitation says.</summary>
public sealed class SDKExtendsResConfig
{
    /// <summary>
    /// The asset is looked up under this class's name, not under ShareSettings, so renaming the
    /// class changes the name that is asked for. A null result goes to Missing, which keeps the
    /// field non-null for the two properties that read through it.
    /// </summary>
    private readonly ShareSettings share = SettingsAssets.Current.Load<ShareSettings>(nameof(SDKExtendsResConfig)) ?? Missing();

    /// <summary>
    /// A line here gives a type its view but does not switch it on. WeMedia, for example, is
    /// registered below, yet SceneEntrance has no arm for it and answers false.
    /// </summary>
    public SDKExtendsResConfig()
    {
        Pages.Add<QoLuckyDrawPhoneView>(ExtendsSceneType.LuckyDrawPhone);
        Pages.Add<QoLuckyDrawRuleView>(ExtendsSceneType.LuckyDrawPhoneRule);
        Pages.Add<QoPointsMallView>(ExtendsSceneType.PointsMall);
        Pages.Add<QoPointsMallRecordView>(ExtendsSceneType.PointsMallRecord);
        Pages.Add<QoPointsMallRuleView>(ExtendsSceneType.PointsMallRule);
        Pages.Add<QoConfirmInformationView>(ExtendsSceneType.ConfirmInformation);
        Pages.Add<QoCurrencyMallView>(ExtendsSceneType.CurrencyMall);
        Pages.Add<QoCurrencyMallRecordView>(ExtendsSceneType.CurrencyMallRecord);
        Pages.Add<QoIntegralWallView>(ExtendsSceneType.IntegralWall);
        Pages.Add<QoIntegralWallRuleView>(ExtendsSceneType.IntegralWallRule);
        Pages.Add<QoIntegralWallHomeView>(ExtendsSceneType.IntegralWallHome);
        Pages.Add<QoPopUpAdView>(ExtendsSceneType.PopUpAd);
        Pages.Add<QoWeMediaAdView>(ExtendsSceneType.WeMedia);
        Pages.Add<QoNewcomerWelfareView>(ExtendsSceneType.NewcomerWelfare);
        Pages.Add<QoNewcomerWelfareTaskView>(ExtendsSceneType.NewcomerWelfareTask);
        Pages.Add<QoDailyBonusView>(ExtendsSceneType.DailyBonus);
        Pages.Add<QoBonusPoolView>(ExtendsSceneType.BonusPool);
        Pages.Add<QoBonusPoolRuleView>(ExtendsSceneType.BonusPoolRule);
        Pages.Add<QoOperationalView>(ExtendsSceneType.Operational);
        Pages.Add<QoQuestionView>(ExtendsSceneType.Question);
        Pages.Add<QoAnswerView>(ExtendsSceneType.Answer);
        Pages.Add<QoAnnounceView>(ExtendsSceneType.Announce);
        Pages.Add<QoBonusPoolRecordView>(ExtendsSceneType.BonusPoolRecord);
        // The same view class serves two keys. The keys still differ in their switches:
        // SceneEntrance checks bonus_pool for BonusPoolRecord and daily_bonus for
        // DailyBonusRecord, so one can be open while the other is closed.
        Pages.Add<QoBonusPoolRecordView>(ExtendsSceneType.DailyBonusRecord);
        Pages.Add<QoInviteTaskView>(ExtendsSceneType.InviteTask);
        Pages.Add<QoFriendRebateView>(ExtendsSceneType.FriendRebate);
        Pages.Add<QoFriendRebateRuleView>(ExtendsSceneType.FriendRebateRule);
        Pages.Add<QoFriendRebateRankView>(ExtendsSceneType.FriendRebateRank);
        Pages.Add<QoFriendRebateRecordView>(ExtendsSceneType.FriendRebateRecord);
        Pages.Add<QoOldInvitedView>(ExtendsSceneType.OldInvited);
        Pages.Add<QoOldInvitedRuleView>(ExtendsSceneType.OldInvitedRule);
        Pages.Add<QoOnlineShopGiftSelectionView>(ExtendsSceneType.OnlineShopGiftSelection);
        Pages.Add<QoOnlineShopGiftTaskView>(ExtendsSceneType.OnlineShopGiftTaskView);
        Pages.Add<QoDailyTaskView>(ExtendsSceneType.DailyTask);
        Pages.Add<QoDailyTaskGuideView>(ExtendsSceneType.DailyTaskGuide);
        Pages.Add<QoNoviceTaskView>(ExtendsSceneType.NoviceTask);
        Pages.Add<QoNoviceTaskRewardView>(ExtendsSceneType.NoviceTaskReward);
        Pages.Add<QoNewWheelView>(ExtendsSceneType.NewLuckyWheel);
        Pages.Add<QoGuessColorView>(ExtendsSceneType.GuessColor);
        Pages.Add<QoChristmasTaskView>(ExtendsSceneType.ChristmasTask);
        Pages.Add<QoChristmasBoxView>(ExtendsSceneType.ChristmasReward);
    }

    public static SDKExtendsResConfig Instance => Run.Current.Single<SDKExtendsResConfig>();

    public PageTable<ExtendsSceneType> Pages { get; } = new();

    /// <summary>
    /// Both share properties read through the one settings object, so they come from the same asset
    /// or, when that is absent, from the same default instance.
    /// </summary>
    public SDKExtendsShareConfig shareConfig => share.shareConfig;
    public List<ShareContent> ShareContents => share.ShareContents;

    /// <summary>
    /// Static because a field initializer cannot call an instance method. It logs the missing setup
    /// and returns default settings, so construction goes on without the asset.
    /// </summary>
    private static ShareSettings Missing()
    {
        Log.Error("请先配置: QoSDK -> 拓展资源配置");
        return new ShareSettings();
    }
}
