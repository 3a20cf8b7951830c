/*
 * Holds the switches as numbers, not booleans, and leaves their reading to the code that uses
 * them. Each starts at 0, so a feature that nobody sets is off. Compare with 1 rather than with
 * "not 0": Balance may be 2, which is neither on nor hidden.
 */
namespace Quarlo.Sdk;

/// <summary>The feature switches: 1 is on, anything else off.</summary>
public sealed class GameScenesMap
{
    public int LuckyScratch { get; set; }
    public int Slot { get; set; }
    public int Checkin { get; set; }
    public int LuckyWheel { get; set; }
    /// <summary>
    /// The four Openbox switches are independent here: setting one leaves the other three as they
    /// were.
    /// </summary>
    public int Openbox__bubble { get; set; }
    public int Openbox__popup { get; set; }
    public int Openbox__offline { get; set; }
    public int Openbox__float { get; set; }

    /// <summary>Also knows 2: its button shows but cannot be pressed.</summary>
    public int Balance { get; set; }

    public int invitation { get; set; }
    public int Achievement { get; set; }
    public int daily_task { get; set; }
    public int new_user_envelope { get; set; }
    public int invitation_ad_rebate { get; set; }
    public int ad_rebate { get; set; }
    public int lucky_draw { get; set; }
    public int coin_wall { get; set; }
    public int client_json { get; set; }
    public int bonus_pool { get; set; }
    public int newcomer_task { get; set; }
    public int christmas { get; set; }
    public int daily_bonus { get; set; }
    public int old_invited { get; set; }
    public int new_lucky_wheel { get; set; }
    public int pop_up_ad { get; set; }
    public int announce { get; set; }
    public int custom_withdraw { get; set; }
    public int guess_color { get; set; }
    public int online_shop { get; set; }
}
