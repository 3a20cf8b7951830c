/*
 * Builds the card of a prize and shows how many keys have been collected. Create lays out the card
 * and ties it to a goal, and Show then updates the count, lock and bar together. The keys are
 * passed in by the caller and are not stored here.
 */
namespace Quarlo.Sdk.Events;

/// <summary>
/// One of the draw's two prizes, with the keys collected towards it. Its button only shows whether the goal is reached.
/// </summary>
internal sealed class PrizeGoal(int goal) : Component
{
    private ProgressBar bar = null!;
    private Label count = null!;
    private Node redeem = null!, NoClick = null!;

    public static Node Create(string title, string picture, int goal, string keyArt, Tone tone)
    {
        var view = new PrizeGoal(goal);
        var card = Plate(tone,
            Row(
                Layers(Glow(170).Pin(Anchors.Centre), Picture(104, 104, "gift").Rotated(8).Bobbing(6).As(out Image icon))
                    .Sized(108),
                Column(
                    Text(title, Styles.Small.On(tone)).FillWidth(),
                    SmallButton(Texts.Get("OperationsRedeem"), Tone.Green, null).Named("Redeem").Sized(156, 58)
                        .As(out view.redeem)
                        .With(Art("lock", 34).Named("NoClick").Pin(Anchors.TopRight, 14, 12).As(out view.NoClick)))
                    .Gap(Spacing.Tight)),
            Layers(
                Bar(Tone.Yellow, 32, onDark: true).Margins(left: 20).As(out view.bar),
                Text(style: Styles.Small.In(Palette.Snow).Outlined(Palette.Ink)).Named("Count").As(out view.count),
                Art(keyArt, 54).Pin(Anchors.Left, -4)).FillWidth())
            .Gap(Spacing.Tight).Padded(new Insets(16, 10, 16, 22)).Clipped().Carrying(view);
        // The card is returned without waiting for the picture, and the gift art stands in the
        // icon at first.
        LoadUtils.SetImage(picture, icon);
        return card;
    }

    public void Show(int keys)
    {
        count.Text = Tally.Of(keys, goal);
        NoClick.Active = keys < goal;
        redeem.Grey = keys < goal;
        // The bar's value is a share of the goal, so multiplying gives the keys it shows now. With
        // a goal of 10, a bar at 0.3 and 4 keys, it runs from 3 to 4 in half a second, while the
        // label changes at once.
        Node.Count(bar.Value * goal, keys, 0.5f, shown => bar.Show(shown, goal));
    }
}
