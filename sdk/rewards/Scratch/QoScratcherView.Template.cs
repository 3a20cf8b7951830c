/*
 * Lays out the scratch page: a header, two stacked cards, an overlay on the front card and the
 * count of cards left. The cards have a layer of their own, in which the first child lies behind,
 * and the page's other half swaps them by changing that order. The overlay is a sibling of that
 * layer, so it stays in place while the cards move beneath it.
 */
namespace Quarlo.Sdk.Rewards;

public partial class QoScratcherView
{
    private const float BackScale = 0.92f;

    /// <summary>
    /// The resting place of the rear card, lower than the front one. The swap animation ends on
    /// this place and on BackScale, so a card tucked away looks as it did when Build first placed
    /// it.
    /// </summary>
    private static readonly Vector2 BackPlace = new(0, -62);
    private static readonly Sprite LockGround = Shapes.Flat(Palette.Night.WithAlpha(0.8f), 26);
    /// <summary>
    /// Points of a zigzag from the top of the cover to its bottom, which the guiding hand follows
    /// in a loop.
    /// </summary>
    private static readonly Vector2[] GuidePath =
        [new(-180, 170), new(170, 160), new(-170, 10), new(180, -10), new(-160, -160), new(170, -170)];

    /// <summary>
    /// These two trade places at each swap, so use them for the role, front or rear, and not for a
    /// fixed card.
    /// </summary>
    private ScratcherCard currentCard = null!, nextCard = null!;
    private Node closeBtn = null!, lockView = null!, videoBtn = null!, guideView = null!, confetti = null!;
    private Label cardsLeftText = null!, tipsText = null!;
    private ParticleEmitter crumbs = null!;

    protected override Node Build() =>
        FullPage(Texts.Get("ScratchTitle"), CloseView, null,
            Layers(
                Art("gems", 140).At(-190, -26),
                Art("coins", 140).At(190, -26),
                Showpiece("scratch", 170),
                Sparks.Twinkle(640, 200)).Sized(Length.Fill, 220),
            Layers(
                Layers(
                    ScratcherCard.Create().Node.As(out nextCard).Scaled(BackScale).At(BackPlace.X, BackPlace.Y),
                    ScratcherCard.Create().Node.As(out currentCard)),
                OverCover()),
            Spacer(),
            Row(
                    Art("cards", 60),
                    Text(Texts.Get("ScratchCardsLeft"), Styles.Body.OnDark()),
                    Text("", Styles.Heading.In(Palette.Gold)).Named("CardsLeft").As(out cardsLeftText))
                .Padded(Spacing.Large, 0).Sized(Length.Fit, 80).Backed(Shapes.DarkPanel).Margins(bottom: Spacing.Small))
        .Bind("Root/Close", out closeBtn);

    /// <summary>
    /// Sized and pinned to lie over the front card's cover. The hand and the confetti start hidden,
    /// and the crumbs wait to be emitted where the player rubs.
    /// </summary>
    private Node OverCover() => Layers(
            Column(
                    Art("lock", 150).Bobbing(),
                    Paragraph(style: Styles.Heading.OnDark()).Named("Tip").As(out tipsText),
                    VideoButton(Texts.Get("ScratchUnlock"), VedioClick).Named("Unlock").Pulsing(1.04f).As(out videoBtn))
                .Gap(Spacing.Large).Padded(Spacing.Large).Fill().Backed(LockGround).As(out lockView),
            Hand().Named("Guide").MoveAlong(GuidePath, 2).Ease(Ease.Linear).Loop().Owner.Hidden().As(out guideView),
            Sparks.Crumbs().As(out crumbs),
            Confetti().Hidden().As(out confetti))
        .Sized(ScratcherCard.CoverSide).Pin(Anchors.Bottom, 0, 40);
}
