/*
 * Turns invited friends into money at one price each, converted to the caller's currency. Describe
 * reports the standing without claiming anything, counting through Unclaimed, while CashOut takes
 * its count from Claim under the same BusinessCode. Both go through PerFriend, so the amount shown
 * and the amount granted rest on the same price.
 */
namespace Quarlo.Service;

/// <summary>Cash for each friend who counts, once there are enough of them.</summary>
internal sealed class OldInvitedEndpoints(Catalogue catalogue) : IEndpoints, ICashOutSource
{
    private readonly Section section = catalogue.Read<Section>("old-invited");
    private readonly SampleFriends friends = SampleFriends.Of(catalogue);

    public string BusinessCode => "old_invited";

    public void Map(Routes routes) => routes.Get(Services.Game + "/api/invitation_ad/withdraw_start", Describe);

    public decimal CashOut(Call call, CashOutApplication application)
    {
        var rewarded = friends.Claim(call, BusinessCode);
        // With FewestFriends at 3, two rewarded friends ask for 0 and three ask for three times
        // PerFriend.
        return application.Grant(rewarded >= section.FewestFriends ? rewarded * PerFriend(call) : 0);
    }

    private object Describe(Call call)
    {
        // The amount below is not held to the minimum, so it can be lower than minAmount.
        var (joined, rewarded) = (friends.Joined(call), friends.Unclaimed(call, BusinessCode).Count);
        return new
        {
            amount = rewarded * PerFriend(call),
            minAmount = section.FewestFriends * PerFriend(call),
            invitedUserNum = joined.Count,
            yesterdayInviteNum = joined.Count(friend => friend.JoinedYesterday),
            rewardInviteNum = rewarded,
            singleInviteAmount = PerFriend(call),
            needAdNum = friends.NeedAds,
            invitedAdRebates = joined.Select(friend =>
                new { amount = friends.Counts(friend) ? PerFriend(call) : 0, num = friend.Ads, userId = friend.Name }),
        };
    }

    private decimal PerFriend(Call call) => call.Currency.Price(section.PointsPerFriend);

    private sealed record Section(int PointsPerFriend, int FewestFriends);
}
