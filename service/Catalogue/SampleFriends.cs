namespace Quarlo.Service;

/// <summary>
/// The friends that every account is given, since nobody can really be invited. They join on set days of the account's life and
/// play a little every day from then on.
/// </summary>
/// <param name="NeedAds">A friend counts for rewards after so many ads.</param>
internal sealed record SampleFriends(int NeedAds, IReadOnlyList<SampleFriends.Entry> Friends)
{
    public static SampleFriends Of(Catalogue catalogue) => catalogue.Read<SampleFriends>("friends");

    /// <summary>Those who have joined by today, in the catalogue's order.</summary>
    public List<Friend> Joined(Call call) =>
    [
        .. Friends.Select(entry => new Friend(entry.Name, call.Activity.Age - entry.JoinsOnDay + 1, entry.AdsPerDay))
            .Where(friend => friend.Days > 0),
    ];

    public bool Counts(Friend friend) => friend.Ads >= NeedAds;

    public List<Friend> Counted(Call call) => Joined(call).FindAll(Counts);

    /// <summary>Those who count, and for whom no claim of that kind has been made yet.</summary>
    public List<Friend> Unclaimed(Call call, string kind) => Counted(call).FindAll(friend => !call.Claims.Has(kind, friend.Name));

    /// <summary>Makes that claim for each of them, and says how many they were.</summary>
    public int Claim(Call call, string kind) => Unclaimed(call, kind).Count(friend => call.Claims.TryOnce(kind, friend.Name));

    /// <param name="JoinsOnDay">0 for the account's first day.</param>
    internal sealed record Entry(string Name, int JoinsOnDay, int AdsPerDay);
}

/// <summary>A sample friend as of today.</summary>
/// <param name="Days">The days played, today included.</param>
internal sealed record Friend(string Name, int Days, int AdsPerDay)
{
    public int Ads => Days * AdsPerDay;

    public bool JoinedYesterday => Days == 2;
}
