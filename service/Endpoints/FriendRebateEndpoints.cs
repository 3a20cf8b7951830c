/*
 * Pays points for the account's sample friends in two ways: a daily share of their ads and a
 * one-time reward per friend who counts. Describe shows what is open, Take claims it and books the
 * points, and Records and Rank read the results back. The friends come from SampleFriends, which
 * also keeps the invite claims, while the rates and the leaderboard come from the catalogue.
 */
namespace Quarlo.Service;

/// <summary>Points for each friend who counts, a daily share of all friends' ads, their records and the leaderboard.</summary>
internal sealed class FriendRebateEndpoints(Catalogue catalogue) : IEndpoints
{
    private const string Base = Services.Game + "/api/invitation_ad";
    /// <summary>
    /// These two words are the client's coinType, the claim keys and the ledger reasons at once.
    /// Records filters on them, so a changed word would hide earlier bookings.
    /// </summary>
    private const string ForAds = "friend_ad", ForInvites = "friend_invite";

    private static readonly Fields Paged = new(numbers: "pageNum, pageSize");

    private readonly Section section = catalogue.Read<Section>("friend-rebate");
    private readonly SampleFriends friends = SampleFriends.Of(catalogue);

    public void Map(Routes routes)
    {
        routes.Get(Base + "/coin_start", Describe, Paged);
        routes.Post(Base + "/take_coin", Take, new(texts: "coinType"));
        routes.Get(Base + "/coin_record", Records, Paged);
        routes.Get(Base + "/rank", Rank, Paged);
    }

    private static object Records(Call call) => new
    {
        coinRecordList = call.Input
            .Page(call.Ledger.Bookings(Asset.Points).Where(booking => booking.Reason is ForAds or ForInvites))
            .Select(booking => new
            {
                userId = $"{call.Account.Id}",
                changeCoin = booking.Amount,
                ctime = booking.At.ToServerText(),
                operate = booking.Reason,
            }),
    };

    private object Describe(Call call)
    {
        var joined = friends.Joined(call);
        // Only what a claim would pay now: a friend who comes to count after today's claim is offered at once.
        var unclaimed = friends.Unclaimed(call, ForInvites).Count;
        // With no friend who counts, inviteCoin is 0 and inviteCoinTake is false, so the client
        // can tell "nothing yet" from "already taken".
        return new
        {
            adCoin = AdShare(call),
            adCoinTake = call.Claims.Has(ForAds, call.Today),
            inviteCoin = unclaimed * section.PointsPerFriend,
            inviteCoinTake = unclaimed == 0 && friends.Counted(call).Count > 0,
            invitedAdRebates = call.Input.Page(joined)
                .Select(friend => new { coin = friend.Ads * section.PointsPerAd, num = friend.Ads, userId = friend.Name }),
            invitedUserNum = joined.Count,
            needAdNum = friends.NeedAds,
            timeLeft = call.SecondsUntil(call.Today.AddDays(1)),
            yesterdayInviteNum = joined.Count(friend => friend.JoinedYesterday),
        };
    }

    private object Take(Call call)
    {
        // The type also becomes the booking's reason, which is safe to store because the switch
        // refuses anything but the two known words.
        var coinType = call.Input.Text("coinType");
        var addCoin = coinType switch
        {
            ForAds => call.Claims.TryOnce(ForAds, call.Today) ? AdShare(call) : 0,
            ForInvites => friends.Claim(call, ForInvites) * section.PointsPerFriend,
            _ => throw Refusal.NoSuch("coin type"),
        };
        // A repeated ad claim, an ad share of 0 and no unclaimed friends all end here. The claim
        // comes before this test, so an empty share depends on the refusal undoing it.
        if (addCoin <= 0) throw new Refusal(Refusal.NotEarned, "There is nothing to take.");
        return new { addCoin, coin = call.Ledger.Book(Asset.Points, addCoin, coinType) };
    }

    /// <summary>
    /// The account's own row is added before sorting, and sorting comes before paging, so a page is
    /// cut from the full ranking. The sort is stable: on a tie the sample players stay ahead.
    /// </summary>
    private object Rank(Call call) => call.Input.Page(section.Leaderboard
        .Select(entry => new { userId = entry.Key, num = entry.Value })
        .Append(new { userId = $"{call.Account.Id}", num = friends.Joined(call).Sum(friend => friend.Ads) })
        .OrderByDescending(entry => entry.num));

    /// <summary>
    /// Friends with 2 and 4 ads per day at 10 points per ad give (2 + 4) * 10 = 60.
    /// </summary>
    private int AdShare(Call call) => friends.Joined(call).Sum(friend => friend.AdsPerDay) * section.PointsPerAd;

    /// <param name="Leaderboard">The sample players' ad totals, by name.</param>
    private sealed record Section(int PointsPerAd, int PointsPerFriend, IReadOnlyDictionary<string, int> Leaderboard);
}
