/*
 * Answers whether an extension feature is open, by mapping a page type to the account's switch for
 * its feature. QoChristmasTaskModel, for one, asks it before counting a passed level. The two
 * loading calls pass straight on to QoSDKCommon.
 */
namespace Quarlo.Sdk;

using static ExtendsSceneType;

/// <summary>The switches of the extension features.</summary>
public static class QoSDKExtends
{
    /// <summary>
    /// Only the value 1 opens a feature: 0, 2 and a type without an arm all give false, and so does
    /// a null Account.Switches. Pages of one feature share a switch, so they open and close
    /// together. The integral wall also needs a non-empty ad id.
    /// </summary>
    public static bool SceneEntrance(ExtendsSceneType type) => Account.Switches is { } on && 1 == type switch
    {
        InviteTask => on.invitation,
        DailyTask => on.daily_task,
        NoviceTask => on.new_user_envelope,
        WithdrawPage or PointsMall or ConfirmInformation or PointsMallRecord or PointsMallRule => on.ad_rebate,
        LuckyDrawPhone or LuckyDrawPhoneRule => on.lucky_draw,
        FriendRebate or FriendRebateRule or FriendRebateRank or FriendRebateRecord => on.invitation_ad_rebate,
        IntegralWall or IntegralWallRule or IntegralWallHome =>
            string.IsNullOrEmpty(PlatformUtil.GetInstance().GetAdId()) ? 0 : on.coin_wall,
        BonusPool or BonusPoolRecord or BonusPoolRule => on.bonus_pool,
        NewcomerWelfare or NewcomerWelfareTask => on.newcomer_task,
        ChristmasTask or ChristmasReward => on.christmas,
        DailyBonus or DailyBonusRecord => on.daily_bonus,
        OldInvited or OldInvitedRule => on.old_invited,
        NewLuckyWheel => on.new_lucky_wheel,
        PopUpAd => on.pop_up_ad,
        Announce => on.announce,
        CurrencyMall => on.custom_withdraw,
        GuessColor => on.guess_color,
        Operational => on.Balance,
        OnlineShopGiftSelection or OnlineShopGiftTaskView => on.online_shop,
        _ => 0,
    };

    public static void ShowLoading() => QoSDKCommon.ShowLoading();

    public static void HideLoading() => QoSDKCommon.HideLoading();
}
