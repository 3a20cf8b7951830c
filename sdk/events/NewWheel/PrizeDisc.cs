namespace Quarlo.Sdk.Events;

/// <summary>The wheel itself: sectors that turn inside a ring of lights, under a pointer.</summary>
internal sealed class PrizeDisc(IReadOnlyList<QoNewWheelInfo> sectors) : Component
{
    private const string Light = "light";
    private const float TurnTime = 4;
    private const int Bulbs = 24;
    private const float BulbRadius = 296;

    private readonly float angle = 360f / sectors.Count;
    private List<QoNewWheelItem> items = [];
    private Node itemParent = null!;
    private WheelPointer pointer = null!;
    private Rig lightAni = null!;
    private ParticleEmitter confetti = null!;

    /// <summary>The last sector with that id, if there is one.</summary>
    public QoNewWheelItem? Find(int id) => items.FindLast(item => item.Data.id == id);

    public void ResetColors() => items.ForEach(item => item.ResetColor());

    /// <summary>Turns clockwise three to five times and comes to rest somewhere within the sector.</summary>
    public void SpinTo(QoNewWheelItem won, Action stopped)
    {
        var jitter = Math.Max((int)angle / 2 - 2, 0);
        var target = -3 * 360 - angle * won.Index + Dice.Range(-jitter, jitter + 1);
        lightAni.Stop();
        pointer.Enabled = true;
        itemParent.RotateTo(target, TurnTime).Ease(Ease.OutCirc).Then(() =>
        {
            itemParent.Rotation = (target % 360 + 360) % 360;
            pointer.Enabled = false;
            lightAni.Play(Light, loop: true);
            won.AwardEffect();
            confetti.Play();
            AudioManager.Play(SoundName.GameAward);
            stopped();
        });
    }

    protected override void OnCreate()
    {
        items = [.. sectors.Select((sector, i) => new Node().Add(new QoNewWheelItem(angle, i, sector)))];
        Node.Sized(660).With(
            Art("wheel/stand", 460, 170).Pin(Anchors.Centre, 0, -350),
            Layers(Layers(items.Select(item => item.Node)), Layers(items.Select(item => item.Face))).As(out itemParent),
            Art("wheel/rim", 660),
            Layers(Lights("Even", 0), Lights("Odd", 1)).Carrying(new Rig(Chase()) { Idle = Light }).As(out lightAni),
            Art("wheel/hub", 150),
            Art("wheel/pointer", 90, 130).Named("Pointer").At(0, 312).Pivoted(new Vector2(0.5f, 0.65f))
                .Carrying(new WheelPointer(itemParent, angle) { Enabled = false }).As(out pointer),
            Confetti(waits: true).At(0, 200).As(out confetti));
    }

    private static Node Lights(string name, int first) => Layers(Enumerable.Range(0, Bulbs / 2)
        .Select(i => (2 * i + first) * MathF.Tau / Bulbs)
        .Select(turn => Art("wheel/bulb", 44).At(BulbRadius * MathF.Sin(turn), BulbRadius * MathF.Cos(turn)))).Named(name);

    private static Clip Chase() => new Clip(Light, 0.9f)
        .Fade("Even", (0, 1), (0.35f, 1), (0.45f, 0), (0.8f, 0), (0.9f, 1))
        .Fade("Odd", (0, 0), (0.35f, 0), (0.45f, 1), (0.8f, 1), (0.9f, 0));
}
