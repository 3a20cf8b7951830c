namespace Quarlo.Sdk.Rewards;

/// <summary>One reel: a loop of symbols that runs downwards and stops with a given one on the centre line.</summary>
/// <param name="curIndex">The reel's number from 1; each sets off a little after the one before.</param>
public sealed class ScrollMachine(int curIndex) : Component
{
    private const float SymbolSize = 112, Pitch = 132, Top = 2 * Pitch;
    private const int FullTurns = 4;
    private const float ScrollTime = 4, Stagger = 0.3f;

    private static readonly string[] Pictures =
        ["games/cherries", "games/seven", "games/bell", "gem", "games/clover", "crown", "star", "boxes/gift-red", "coin"];

    // The reel is drawn back, races, slows down, and drops into its notch from just beyond it.
    private static readonly Easing Curve =
        Ease.Curve((0, 0), (0.05f, -0.002f), (0.2f, 0.19f), (0.5f, 0.72f), (0.76f, 0.955f), (0.94f, 1.004f), (1, 1));

    private readonly List<MachineItem> machineItemList = [];
    private int stopId;
    private float runDis;
    private int passed;

    /// <summary>A symbol has gone by the centre line.</summary>
    public event Action? Ticked;

    private float frameDis => machineItemList.Count * Pitch;

    public void Layout(IEnumerable<RyAward> awards)
    {
        foreach (var (i, (award, picture)) in awards.Zip(Pictures).Index())
        {
            var symbol = Art(picture, SymbolSize).Named($"scrollItem_{i}").At(0, Pitch * (1 - i));
            machineItemList.Add(Node.AddChild(symbol).Add(new MachineItem(award)));
        }
    }

    public void StartScroll(int id, Action? action)
    {
        stopId = id;
        foreach (var item in machineItemList)
            item.StartHeight = item.Node.Position.Y;
        (runDis, passed) = (FullTurns * frameDis + Wrap(GetAwardItem()?.StartHeight ?? 0), 0);
        Node.Tween(ScrollTime, SetPosition).Ease(Curve).Delay(Stagger * (curIndex - 1)).Then(() =>
        {
            AudioManager.Play(SoundName.GameSlotStop);
            GetAwardItem()?.Node.Punch();
            action?.Invoke();
        });
    }

    public MachineItem? GetAwardItem() => machineItemList.Find(item => item.data.id == $"{stopId}");

    private void SetPosition(float share)
    {
        var travelled = share * runDis;
        foreach (var item in machineItemList)
            item.Node.Position = new Vector2(0, Top - Wrap(Top - item.StartHeight + travelled));
        if ((int)(travelled / Pitch + 0.5f) is var symbols && symbols > passed)
        {
            passed = symbols;
            Ticked?.Invoke();
        }
    }

    private float Wrap(float distance) => (distance % frameDis + frameDis) % frameDis;
}
