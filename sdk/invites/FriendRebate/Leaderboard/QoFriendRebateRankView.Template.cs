/*
 * Lays out the leaderboard and its rows. Build sets scroll and empty while it puts the page
 * together, so it has to run before OnStart, OnFrame or Page touch them. Item only makes a row;
 * Page adds it to the list and supplies its place.
 */
namespace Quarlo.Sdk.Invites;

public partial class QoFriendRebateRankView
{
    private const int Trophies = 3;

    private ScrollView scroll = null!;
    private Node empty = null!;

    protected override Node Build() =>
        FullPage(Texts.Get("Leaderbaoard"), CloseView, null,
            Layers(Glow(340).Pin(Anchors.Centre, 0, 10), Art("invites/podium", 480, 300), Confetti()).Margins(bottom: -16),
            Panel(
                Row(
                    Text(Texts.Get("Ranking"), Styles.Small).Fill().Aligned(Anchors.Left),
                    Text(Texts.Get("Total number of ads"), Styles.Small).Fill().Aligned(Anchors.Right))
                .Padded(24, 0).Tall(60).Backed(Shapes.Well),
                Scroll().Named("Ranks").As(out scroll),
                EmptyList(Texts.Get("NoRecords")).Pin(Anchors.Centre).As(out empty)).Gap(Spacing.Small).Fill());

    /// <summary>
    /// Places 1 to 3 get the medal whose picture is named after the place, such as medal-2; from 4
    /// on the number itself is shown.
    /// </summary>
    private static Node Item(int place, InvitedTotalAds player)
    {
        var row = ListRow(
                place <= Trophies
                    ? Art($"medal-{place}", 68).Named($"Trophy{place}")
                    : Text($"{place}", Styles.Heading.In(Palette.Muted)).Named("Index").Sized(68),
                Art(FriendWidgets.FaceOf(player.userId), 68),
                FriendWidgets.PlainText(player.userId, Styles.Body).Named("UseId").FillWidth().Aligned(Anchors.Left),
                Amount("tv", $"{player.num}", Styles.Body.In(Palette.Accent)).Named("AdsCount"))
            .Padded(Spacing.Medium, Spacing.Small).Named($"item{place}");
        // Marks the player's own row. The account's id is turned into text first, as the ranking
        // carries ids as strings.
        row.SetChosen(player.userId == $"{Account.Current.userId}");
        return row;
    }
}
