namespace Quarlo.Sdk.Events;

/// <summary>The wheel itself: it lays out the server's sectors and turns to the one that has won.</summary>
internal sealed class PrizeDisc(List<QoNewWheelInfo> sectors) : Component
{
    private const float TurnTime = 4, FlashTime = 1;

    private readonly float angle = 360f / sectors.Count;
    private readonly List<QoNewWheelItem> items = sectors.ConvertAll(_ => new Node().Add<QoNewWheelItem>());
    private readonly Node itemParent = new();
    private WheelPointer pointer = null!;
    private ChaseLights light = null!;
    private ParticleEmitter confetti = null!;

    /// <summary>The last sector with that id, if there is one.</summary>
    public QoNewWheelItem? Find(int id) => items.FindLast(item => item.data.id == id);

    public void ResetColors() => items.ForEach(item => item.ResetColor());

    /// <summary>Turns clockwise three to five times and comes to rest somewhere within the sector.</summary>
    public void SpinTo(QoNewWheelItem won, Action stopped)
    {
        var jitter = Math.Max((int)angle / 2 - 2, 0);
        var target = -3 * 360 - angle * won.index + Dice.Range(-jitter, jitter + 1);
        (light.Pace, pointer.Enabled) = (ChaseLights.Race, true);
        itemParent.RotateTo(target, TurnTime).Ease(Ease.OutCirc).Then(() =>
        {
            itemParent.Rotation = (target % 360 + 360) % 360;
            pointer.Enabled = false;
            light.Celebrate(FlashTime);
            won.AwardEffect();
            confetti.Play();
            AudioManager.Play(SoundName.GameAward);
            stopped();
        });
    }

    protected override void OnCreate()
    {
        foreach (var (index, item) in items.Index())
            item.Layout(angle, index, sectors[index]);
        pointer = new WheelPointer(itemParent, angle) { Enabled = false };
        Node.With(
            PrizeWheel(itemParent.WithSectors(items), pointer).As(out light),
            Confetti(waits: true).At(0, 200).As(out confetti));
    }
}
