/*
 * Builds the dialog with a row of gifts under a moon and a button to decline; OnStart later gives
 * each gift in items its index and callback.
 */
namespace Quarlo.Sdk.Rewards;

public partial class QoOfflineBoxView
{
    private static readonly string[] Wrappings = ["blue", "red", "green"];

    private GiftItem[] items = [];
    private Node moon = null!, noThankBtn = null!;

    protected override Node Build()
    {
        items = [.. Wrappings.Select((colour, i) => GiftItem.Create(colour, beat: i))];
        // The gifts stand at x = -168, 0 and 168 in the order of items, so index 0 is the left
        // one.
        return Dialog(Texts.Get("BoxOfflineTitle"), null,
            Layers([
                    Art("boxes/night", 538, 430),
                    Sparks.Twinkle(480, 190).At(0, 95),
                    Art("boxes/moon", 180).At(0, 95).Bobbing(8, 1.8f).As(out moon),
                    .. items.Select((gift, i) => gift.Node.Named($"Gift{i}").At((i - 1) * 168, -104)),
                ]).Sized(538, 430),
            Row(Art("tv", 64), Paragraph(Texts.Get("BoxOfflineTip")).Aligned(Anchors.Left)).Gap(16).Padded(Spacing.Small, 0),
            NoThanksButton(Texts.Get("NoThanks"), CloseView).Margins(bottom: -Spacing.Small).As(out noThankBtn));
    }
}
