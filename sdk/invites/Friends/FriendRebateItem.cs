/*
 * Builds the same row for two kinds of friend data. Both ShowContent methods turn their record
 * into texts for Item, which does the layout.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>An invited friend's row: the ads they watched and, in the friend rebate, the points from those.</summary>
public static class FriendRebateItem
{
    /// <summary>
    /// The sign at the end of the ad count leads over to the points beside it, as in "200 ≈ "
    /// before the amount.
    /// </summary>
    public static Node ShowContent(InvitedAdRebates friend) =>
        Item(friend.userId, $"{friend.num} ≈ ", friend.coin.ToCurrencyString());

    public static Node ShowContent(OldInvitedAdRebates friend) => Item(friend.userId, $"{friend.num}", null);

    /// <summary>
    /// Null points leave the amount out altogether, whereas zero points would still show one.
    /// </summary>
    private static Node Item(string userId, string ads, string? points) => ListRow(
            Art(FriendWidgets.FaceOf(userId), 72),
            Lines(
                FriendWidgets.PlainText(FriendWidgets.UserIdText(userId), Styles.Small).Named("Id"),
                Row(
                    Text($"{Texts.Get("Number of Ads")}: {ads}", Styles.Caption).Named("Number"),
                    points is null ? null
                        : Amount("gem", points, Styles.Small.In(Palette.Accent)).Gap(Spacing.Tight).Named("Count"))
                .Gap(Spacing.Tight).Aligned(Anchors.Left)),
            Art("tv", 56))
        .Padded(Spacing.Medium, Spacing.Small).Named("Friend");
}
