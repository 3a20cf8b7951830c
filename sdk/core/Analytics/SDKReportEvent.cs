/*
 * Names the events that are reported to the host. Where a constant is its own nameof, renaming it
 * changes the name that is sent, while login, adRebate and double_reward have texts that differ
 * from their identifiers.
 */
namespace Quarlo.Sdk;

/// <summary>The names of the core's events.</summary>
public static class SDKReportEvent
{
    public const string login = "sdk_login";
    public const string adRebate = "ad_rebate";
    public const string double_reward = "sdk_double_reward";
    public const string online_time = nameof(online_time);
    public const string achievement_ad_click = nameof(achievement_ad_click);
    public const string achievement_ad_show = nameof(achievement_ad_show);
    public const string achievement_ad_success = nameof(achievement_ad_success);
    public const string achievement_ad_failed = nameof(achievement_ad_failed);
    public const string game_pass = nameof(game_pass);
    public const string game_in = nameof(game_in);
    /// <summary>
    /// Only a prefix: TrackKeyEvent adds the entry's place, counted from 1, as in key_event1.
    /// </summary>
    public const string key_event = nameof(key_event);
    public const string reward_get = nameof(reward_get);
    public const string reward_double_get = nameof(reward_double_get);
    public const string page_take = nameof(page_take);
    public const string lucky_wheel_play = nameof(lucky_wheel_play);
}
