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
        foreach (var (award, picture) in awards.Zip(Pictures))
            AddMachineItem(award, Sprite.Load(picture));
    }

    public void StartScroll(int id, Action? action)
    {
        stopId = id;
        (runDis, passed) = (GetTotalDis(), 0);
        SetItemStartPos();
        Node.Tween(ScrollTime, SetPosition).Ease(Curve).Delay(Stagger * (curIndex - 1)).Then(() =>
        {
            AudioManager.Play(SoundName.GameSlotStop);
            GetAwardItem()?.Node.Punch();
            action?.Invoke();
        });
    }

    public MachineItem? GetAwardItem() => machineItemList.Find(item => item.data.id == $"{stopId}");

    /// <summary>How far the reel must run from here: its full turns, and on to the symbol it is to stop at.</summary>
    public float GetTotalDis() => FullTurns * frameDis + Wrap(GetAwardItem()?.Node.Position.Y ?? 0);

    private void AddMachineItem(RyAward award, Sprite picture)
    {
        var row = machineItemList.Count;
        var item = Node.AddChild(new Node($"scrollItem_{row}").Sized(SymbolSize).At(0, Pitch * (1 - row))).Add<MachineItem>();
        item.Layout(award, picture);
        machineItemList.Add(item);
    }

    private void SetItemStartPos() => machineItemList.ForEach(item => item.startPos = item.Node.Position);

    private void SetPosition(float share)
    {
        var travelled = share * runDis;
        foreach (var item in machineItemList)
            item.Node.Position = new Vector2(0, Top - Wrap(Top - item.startPos.Y + travelled));
        if ((int)(travelled / Pitch + 0.5f) is var symbols && symbols > passed)
        {
            passed = symbols;
            Ticked?.Invoke();
        }
    }

    private float Wrap(float distance) => (distance % frameDis + frameDis) % frameDis;
}
