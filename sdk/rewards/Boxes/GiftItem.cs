namespace Quarlo.Sdk.Rewards;

/// <summary>One of the offline box's gifts.</summary>
public sealed class GiftItem : Component
{
    private Node close = null!, open = null!, bg = null!;
    private Rig idle = null!;
    private Action<int>? callback;
    private int index;

    /// <summary>A gift in one of the wrappings. Gifts hop one after the other, each on its own <paramref name="beat"/>.</summary>
    public static GiftItem Create(string colour, int beat)
    {
        var (gift, at) = (new GiftItem(), beat * 0.45f);
        var hop = new Clip("idle", 2.2f)
            .Move("Closed", (at, 0, 0), (at + 0.22f, 0, 24), (at + 0.44f, 0, 0))
            .Rotate("Closed", (at, 0), (at + 0.15f, 7), (at + 0.32f, -7), (at + 0.5f, 0));
        return Layers(
                Shape(Shapes.Halo, Palette.Gold.Faded(0.55f)).Sized(190).Pin(Anchors.Centre).As(out gift.bg),
                Art($"boxes/gift-{colour}", 150).Named("Closed").Tappable(gift.OpenGift).As(out gift.close),
                Layers(Glow(330), Art($"boxes/gift-{colour}-open", 230), Confetti()).Named("Opened")
                    .Pin(Anchors.Centre).Hidden().As(out gift.open))
            .Carrying(new Rig(hop) { Idle = hop.Name }).As(out gift.idle).Add(gift);
    }

    public void Init(int index, Action<int>? callback) => (this.index, this.callback) = (index, callback);

    public void OpenGift() => callback?.Invoke(index);

    /// <summary>Takes the gift out of the row: it holds still and swells.</summary>
    internal void Lift()
    {
        idle.Stop();
        bg.Active = false;
        close.ScaleTo(1.4f, 0.9f);
    }

    /// <summary>Wraps the gift again and lets it hop in the row.</summary>
    internal void PutBack()
    {
        (close.Active, open.Active, bg.Active) = (true, false, true);
        close.Scale = Vector2.One;
        idle.Play(idle.Idle!, loop: true);
    }

    internal void ShowOpened()
    {
        (close.Active, open.Active) = (false, true);
        open.Punch();
        AudioManager.Play(SoundName.GameAward);
    }
}
