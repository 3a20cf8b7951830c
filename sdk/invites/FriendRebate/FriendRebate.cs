namespace Quarlo.Sdk.Invites;

/// <summary>The points that invited friends have brought, with one page of those friends.</summary>
public sealed class FriendRebate
{
    /// <summary>The day's share of the friends' ads.</summary>
    public double adCoin { get; set; }

    public bool adCoinTake { get; set; }

    /// <summary>The points for the invitations themselves.</summary>
    public double inviteCoin { get; set; }

    public bool inviteCoinTake { get; set; }
    public InvitedAdRebates[] invitedAdRebates { get; set; } = [];
    public int invitedUserNum { get; set; }

    /// <summary>The ads that a friend has to watch in order to count.</summary>
    public int needAdNum { get; set; }

    /// <summary>Seconds until the daily reset.</summary>
    public int timeLeft { get; set; }

    public int yesterdayInviteNum { get; set; }
}

/// <summary>A friend, the ads they watched and the points that those brought.</summary>
public sealed record InvitedAdRebates(double coin = 0, int num = 0, string userId = "");

/// <summary>The points just credited, and the new balance.</summary>
public sealed record FriendClaim(double addCoin = 0, double coin = 0);
