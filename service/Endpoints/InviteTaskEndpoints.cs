/*
 * Offers one cash-out for every full group of friends who have met all their goals. Earned counts
 * the groups, Taken counts the claims, and the difference is what can still be cashed out. Tiers
 * offers the next cycle under its number, and CashOut claims that number and has Grant approve the
 * money. Nothing about progress is stored here; it is worked out from the friends on each call.
 */
namespace Quarlo.Service;

/// <summary>The invite task: one cash-out for every so many friends who have finished all their goals.</summary>
internal sealed class InviteTaskEndpoints(Catalogue catalogue) : IEndpoints, ICashOutSource
{
    private readonly Section section = catalogue.Read<Section>("invite-task");
    private readonly SampleFriends friends = SampleFriends.Of(catalogue);

    public string BusinessCode => "invitation";

    public void Map(Routes routes)
    {
        routes.Post(Services.Game + "/api/invitation", Describe, new(numbers: "pageNo, pageSize"));
        routes.Post(Services.Game + "/api/invitation/share", call =>
        {
            call.Activity.Shared();
            return new { shares = call.Activity.SharesToday };
        });
    }

    // A tier's id is the number of its cycle, so an application that is sent twice takes only one.
    public IEnumerable<CashOutTier> Tiers(Call call) =>
        [new(Taken(call) + 1, Reward(call), Earned(call) > Taken(call) ? CashOutTier.Ready : CashOutTier.Locked)];

    public decimal CashOut(Call call, CashOutApplication application)
    {
        // The claim comes first, so Taken below already includes it. With Target 3 and 7 friends
        // done, Earned is 2; after one cash-out, id 2 raises Taken to 2 and is paid, while id 3
        // matches neither figure and is refused.
        call.Claims.Once(BusinessCode, application.Id);
        return application.Grant(application.Id == Taken(call) && application.Id <= Earned(call) ? Reward(call) : 0);
    }

    private object Describe(Call call) => new
    {
        inviteTarget = section.Target,
        inviteCompleted = Completed(call),
        canTakeNum = Math.Max(Earned(call) - Taken(call), 0),
        taked = Taken(call),
        award = new { amount = Reward(call), coinRuleName = "", sysIcon = call.Catalogue.PictureUrl("cash.png") },
        friendInviteds = call.Input.Page(friends.Joined(call), "pageNo")
            .Select(friend => new { userId = friend.Name, games = Games(friend) }),
    };

    /// <summary>
    /// Equality is enough because Game.Of caps the progress at the goal.
    /// </summary>
    private int Completed(Call call) =>
        friends.Joined(call).Count(friend => Games(friend).All(game => game.CurrentLevel == game.Levels));

    /// <summary>
    /// A Target of 0 earns nothing and avoids a division by zero.
    /// </summary>
    private int Earned(Call call) => section.Target > 0 ? Completed(call) / section.Target : 0;

    private int Taken(Call call) => call.Claims.Count(BusinessCode);

    private decimal Reward(Call call) => call.Currency.Price(section.Points);

    /// <summary>
    /// Levels are whole: 25 ads at 10 per level make 2. AdsPerLevel must therefore not be 0.
    /// </summary>
    private Game[] Games(Friend friend) =>
    [
        Game.Of("ad_num", "Watch ads", friends.NeedAds, friend.Ads),
        Game.Of("game_level", "Clear stages", section.Levels, friend.Ads / section.AdsPerLevel),
        Game.Of("sign_in", "Days played", section.Days, friend.Days),
    ];

    private sealed record Game(string GameCode, string Title, int Levels, int CurrentLevel)
    {
        public static Game Of(string code, string title, int goal, int done) => new(code, title, goal, Math.Min(done, goal));
    }

    /// <param name="AdsPerLevel">A sample friend passes a level for every so many ads.</param>
    private sealed record Section(int Target, int Points, int Levels, int AdsPerLevel, int Days);
}
