/*
 * Identifies each page of the common family: the value keys its template row, and its name goes
 * with the banner calls. A new member needs an unused number, since equal numbers are one
 * dictionary key.
 */
namespace Quarlo.Sdk;

/// <summary>The pages that several features share: cash-out, guides and the reward pop-up.</summary>
public enum SceneCommonType
{
    Withdraw = 0,
    CreditCard = 1,
    GuideView = 2,
    RateView = 3,
    RewardView = 4,
    Withdraw_BRL = 5,
    GuideView_FriendRebate = 6,
    GuideView_PointsMall = 7,
    GuideView_IntegralWall = 8,
    Withdraw_THB = 9,
    Withdraw_RUB = 10,
    Withdraw_NGN = 11,
    Withdraw_IDR = 12,
    GuideView_DailyBonus = 13,
    GuideView_ButtonClick = 14,
    QoGuideView_OldInvited = 15,
    QoGuideView_NewWheel = 16,
    GuideView_PointsMall_NewUser = 17,
    CreditCardMask = 18,
    CreditCardGiftView = 19,
    Withdraw_PHP = 20,
    Withdraw_TRY = 21,
}
