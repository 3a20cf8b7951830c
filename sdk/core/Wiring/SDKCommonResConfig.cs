/*
 * Pairs scene types with the view classes that draw them, for the rating, reward, withdrawal,
 * credit card and guide pages. The constructor fills Pages, and callers reach the filled table
 * through Instance.
 */
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Malls;
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk;

/// <summary>The templates of the common pages.</summary>
public sealed class SDKCommonResConfig
{
    /// <summary>
    /// Pages has its initializer, so the table exists before this body adds to it. A new common
    /// page needs both a SceneCommonType value and a line here.
    /// </summary>
    public SDKCommonResConfig()
    {
        Pages.Add<QoGuideView_NewWheel>(SceneCommonType.QoGuideView_NewWheel);
        Pages.Add<QoRateView>(SceneCommonType.RateView);
        Pages.Add<QoRewardView>(SceneCommonType.RewardView);
        // Withdrawal has one plain page and seven with a currency suffix, each under its own key,
        // so a change to one view class leaves the other registrations as they are.
        Pages.Add<QoWithdrawView>(SceneCommonType.Withdraw);
        Pages.Add<QoWithdrawView_IDR>(SceneCommonType.Withdraw_IDR);
        Pages.Add<QoWithdrawView_BRL>(SceneCommonType.Withdraw_BRL);
        Pages.Add<QoWithdrawView_THB>(SceneCommonType.Withdraw_THB);
        Pages.Add<QoWithdrawView_RUB>(SceneCommonType.Withdraw_RUB);
        Pages.Add<QoWithdrawView_NGN>(SceneCommonType.Withdraw_NGN);
        Pages.Add<QoWithdrawView_PHP>(SceneCommonType.Withdraw_PHP);
        Pages.Add<QoWithdrawView_TRY>(SceneCommonType.Withdraw_TRY);
        Pages.Add<QoCreditCardView>(SceneCommonType.CreditCard);
        Pages.Add<QoCreditCardMaskView>(SceneCommonType.CreditCardMask);
        Pages.Add<QoCreditCardGiftView>(SceneCommonType.CreditCardGiftView);
        Pages.Add<QoGuideView>(SceneCommonType.GuideView);
        Pages.Add<QoGuideView_DailyBonus>(SceneCommonType.GuideView_DailyBonus);
        Pages.Add<QoGuideView_FriendRebate>(SceneCommonType.GuideView_FriendRebate);
        Pages.Add<QoGuideView_OldInvited>(SceneCommonType.QoGuideView_OldInvited);
        Pages.Add<QoGuideView_ButtonClick>(SceneCommonType.GuideView_ButtonClick);
        Pages.Add<QoGuideView_PointsMall>(SceneCommonType.GuideView_PointsMall);
        Pages.Add<QoGuideView_PointsMall_NewUser>(SceneCommonType.GuideView_PointsMall_NewUser);
        Pages.Add<QoGuideView_IntegralWall>(SceneCommonType.GuideView_IntegralWall);
    }

    /// <summary>
    /// Asked of the current run at each read and not kept in a static field here, so the answer
    /// follows Run.Current.
    /// </summary>
    public static SDKCommonResConfig Instance => Run.Current.Single<SDKCommonResConfig>();

    public PageTable<SceneCommonType> Pages { get; } = new();
}
