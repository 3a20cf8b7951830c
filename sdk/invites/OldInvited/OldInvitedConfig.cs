namespace Quarlo.Sdk.Invites;

/// <summary>The cash that invited friends have earned the player. Amounts are in the account's currency.</summary>
public sealed class OldInvitedConfig
{
    /// <summary>Earned and not yet cashed out.</summary>
    public double amount { get; set; }

    public double minAmount { get; set; }
    public int invitedUserNum { get; set; }
    public int yesterdayInviteNum { get; set; }

    /// <summary>The friends who earned the amount.</summary>
    public int rewardInviteNum { get; set; }

    public double singleInviteAmount { get; set; }

    /// <summary>The ads that a friend has to watch in order to count.</summary>
    public int needAdNum { get; set; }

    public OldInvitedAdRebates[] invitedAdRebates { get; set; } = [];

    public bool CanCashOut() => amount >= minAmount;
}

/// <summary>A friend, the cash they brought and the ads they watched.</summary>
public sealed record OldInvitedAdRebates(double amount = 0, int num = 0, string userId = "");
