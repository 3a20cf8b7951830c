/*
 * Shows the invitation task, the friend rebate and the cash for invited friends, with their rules,
 * records and guides. InviteTask, Rebate and OldInvited differ in the model they open and the day
 * they open it on, and they share Visit for moving the clock, opening and tapping. Whether a guide
 * appears depends on the Setup: Guided skips the guides, and the guide screens leave it out.
 */
using Quarlo.Sdk.Invites;

namespace Quarlo.Harness;

internal sealed class InviteScreens : IScreens
{
    private static readonly Setup Guided = new() { Before = play => play.SkipInviteGuides() };

    /// <summary>
    /// The rebate guide screens are generated from a step count: step 0 taps nothing and gives
    /// invite-rebate-guide-1, while step 5 taps Next five times and gives invite-rebate-guide-6. A
    /// guide with more or fewer pages needs the range changed.
    /// </summary>
    public IEnumerable<Screen> Screens =>
    [
        new("invite-task", play => InviteTask(play, day: 0)),
        new("invite-task-ready", play => InviteTask(play, day: 1)),
        new("invite-task-empty", play => InviteTask(play, day: 0),
            new Setup { Catalogue = catalogue => catalogue["friends"]!["friends"]!.AsArray().Clear() }),
        new("invite-task-user", play =>
        {
            InviteTask(play, day: 0);
            play.Open(() => play.Tap("Friend/Avatar"));
        }),
        new("invite-task-card", play =>
        {
            InviteTask(play, day: 1);
            play.Tap("QoInviteTaskView/Withdraw");
            play.CompleteCashOut();
        }, new Setup { Country = "US" }),
        new("invite-rebate", play => Rebate(play), Guided),
        new("invite-rebate-claimed", play => Rebate(play, "Ads/Claim", "QoRewardView/Claim"), Guided),
        new("invite-rebate-taken", play => Rebate(play, "Invites/Claim", "QoRewardView/Claim"), Guided),
        new("invite-rebate-rules", play => Rebate(play, "QoFriendRebateView/Help"), Guided),
        new("invite-rebate-leaderboard", play => Rebate(play, "QoFriendRebateView/Rank"), Guided),
        new("invite-rebate-records", play => Rebate(
            play, "Ads/Claim", "QoRewardView/Claim", "Invites/Claim", "QoRewardView/Claim", "Records"), Guided),
        .. Enumerable.Range(0, 6).Select(step => new Screen(
            $"invite-rebate-guide-{step + 1}",
            play => Rebate(play, [.. Enumerable.Repeat("QoGuideView_FriendRebate/Next", step)]))),
        new("invite-cash", play => OldInvited(play), Guided),
        new("invite-cash-rules", play => OldInvited(play, "QoOldInvitedView/Help"), Guided),
        new("invite-cash-guide-1", play => OldInvited(play)),
        new("invite-cash-guide-2", play => OldInvited(play, "QoOldInvitedView/Invite", "ShareSheet/Close")),
    ];

    /// <summary>
    /// Day 0 and day 1 are the sole difference between invite-task and invite-task-ready.
    /// </summary>
    private static void InviteTask(Play play, int day)
    {
        Visit(play, day, () => InviteTaskModel.Instance.Show(), []);
        play.Wait(3);
    }

    private static void Rebate(Play play, params string[] taps) =>
        Visit(play, 1, () => QoFriendRebateModel.Instance.Show(), taps);

    private static void OldInvited(Play play, params string[] taps) =>
        Visit(play, 1, () => QoOldInvitedModel.Instance.Show(), taps);

    /// <summary>
    /// The clock moves before the view opens, so the model already sees the later day. Each tap
    /// goes through play.Open, and so the next path is looked up in what the previous one brought
    /// up; the same path may appear twice, as QoRewardView/Claim does for the records.
    /// </summary>
    private static void Visit(Play play, int day, Action open, string[] taps)
    {
        play.Time.Advance(TimeSpan.FromDays(day));
        play.Open(open);
        Array.ForEach(taps, tap => play.Open(() => play.Tap(tap)));
    }
}
