namespace Quarlo.Sdk.Rewards;

/// <summary>One scratch card: what wins on it, its icons and the cover over them.</summary>
public sealed class ScratcherCard : Component
{
    public const int CoverSide = 540;

    private Node face = null!;
    private CardLayout cardLayout = null!;
    private Image winIcon = null!;
    private int cardId;

    public EraseMask scratchers { get; } = new(CoverSide);

    public static ScratcherCard Create()
    {
        var card = new ScratcherCard();
        return Panel(
                Row(
                    Text(Texts.Get("ScratchFindThree"), Styles.Heading),
                    Picture(68, 68).As(out card.winIcon),
                    Glyph("next", 34, Palette.Warm),
                    Art("gems", 80)).Gap(Spacing.Medium).Tall(80),
                Layers(CardLayout.Create().As(out card.cardLayout), new Node("Cover").Carrying(card.scratchers))
                    .Sized(CoverSide).As(out card.face))
            .Gap(Spacing.Small).Padded(new Insets(26, 18, 26, 40)).Wide(Length.Fit).Add(card);
    }

    public void BindEraseEvent(Action easerStart, Action easerEnd, Action<double>? easerProgressUpdate = null)
    {
        scratchers.eraserStartEvent += easerStart;
        scratchers.eraserEndEvent += easerEnd;
        scratchers.eraserProgressEvent += easerProgressUpdate;
    }

    /// <summary>Covers the card anew. A card that only waits behind another is not dealt its icons yet.</summary>
    public void Layout(int cardIndex, bool isCurrentCard)
    {
        cardId = cardIndex % CardLayout.IconCount;
        scratchers.EraseInit(ScratchCovers.Of(cardId));
        SetCurCardEraseLock(true);
        winIcon.Sprite = CardLayout.Icon(cardId);
        cardLayout.ResetLayout();
        // The front card hides the other's face, which is dear to draw at its smaller scale.
        face.Alpha = isCurrentCard ? 1 : 0;
        if (isCurrentCard)
            UpdateCardLayout();
    }

    public void UpdateCardLayout() => cardLayout.Layout(cardId);

    public void SetCurCardEraseLock(bool isLock) => scratchers.SetLock(isLock);

    public void PlayCardAwardAni() => cardLayout.PlayAwardCardAni();
}
