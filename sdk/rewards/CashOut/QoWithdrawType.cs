namespace Quarlo.Sdk.Rewards;

/// <summary>The feature that a cash-out comes from. It travels by its name.</summary>
public enum QoWithdrawType
{
    invitation = 0,
    daily_task = 1,
    new_user_envelope = 2,
    ad_rebate = 3,
    bonus_pool = 4,
    newcomer_task = 5,
    daily_bonus = 6,
    old_invited = 7,
    new_lucky_wheel = 8,
    coin_wall = 9,
    custom_withdraw = 10,
}
