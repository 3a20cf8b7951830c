/*
 * Builds a scratch card's cell, an icon over a yellow glow, and plays its looping win animation.
 * Create must be used to make one, since it sets the icon and rig that the other methods rely on.
 */
namespace Quarlo.Sdk.Rewards;

/// <summary>One cell of a scratch card.</summary>
public sealed class CardItem : Component
{
    /// <summary>
    /// The tracks find their nodes by the names given in Create, so rename both together. Each
    /// track ends on its starting value, which lets the half-second loop repeat without a jump.
    /// </summary>
    private static readonly Clip Win = new Clip("win", 0.5f)
        .Scale("cardIcon", (0, 1), (0.2f, 1.3f), (0.5f, 1))
        .Rotate("cardIcon", (0, 0), (0.15f, 9), (0.35f, -9), (0.5f, 0))
        .Fade("light", (0, 0.6f), (0.2f, 1), (0.5f, 0.6f));

    private Image cardIcon = null!;
    private Rig ani = null!;

    /// <summary>The icon that it shows.</summary>
    public int cardId { get; private set; }

    public static CardItem Create()
    {
        var item = new CardItem();
        return Shape(Shapes.Card).Sized(Length.Fill, 164).With(
                Shape(Tone.Yellow.Plate).Named("light").Fill().Faded(0),
                Picture(116, 116).Named("cardIcon").As(out item.cardIcon))
            .Carrying(new Rig(Win)).As(out item.ani).Add(item);
    }

    public void SetIcon(int cardId, Sprite sprite, bool isGrey)
    {
        (this.cardId, cardIcon.Sprite) = (cardId, sprite);
        cardIcon.Node.Faded(isGrey ? 0.6f : 1).Grey = isGrey;
    }

    public void PlayAni() => ani.Play(Win.Name, loop: true);

    public void StopAni() => ani.Stop();
}
