/*
 * Lays out the wheel as a ring of cells within three rings of bulbs. The first ring shows from the
 * start; RotaryTablePanel shows the second during a run and the third after its stop.
 */
namespace Quarlo.Sdk.Events;

public partial class RotaryTablePanel
{
    private static readonly Vector2 Well = new(564, 510), Rim = new(618, 562);

    private RotaryCell[] rewardCellArr = [];
    private Node eff_TurnFrame = null!, eff_SelectFrame = null!;

    /// <summary>
    /// The slots, clockwise from the top left around an empty middle. Stars take the places that are left over.
    /// </summary>
    public static Node Create(IReadOnlyList<LotteryProbability> slots)
    {
        // Rounds up, so 10 slots give 3 per side, which makes 12 places and 2 stars.
        var perSide = (slots.Count + 3) / 4;
        var places = slots.Select((slot, index) => RotaryCell.Create(slot).Named($"Cell{index + 1}"))
            .Concat(Enumerable.Range(0, 4 * perSide - slots.Count).Select(_ => Art("star", 90)))
            .ToList();
        // Size and spacing shrink together: at 2 per side the cells are 176 wide and 188 apart, at
        // 3 they are 132 wide and 141 apart.
        foreach (var (index, place) in places.Index())
            place.Scaled(3f / (perSide + 1)).Position = Bulbs.Around(Well * perSide / (perSide + 1), (float)index / places.Count);

        // Stars carry no RotaryCell, so index i here is slot i, and the light passes the stars by.
        var wheel = new RotaryTablePanel { rewardCellArr = [.. places.SelectMany(place => place.GetInChildren<RotaryCell>())] };
        return Layers([
            Bulbs.Create(Rim, [Palette.Gold], every: 2, seconds: 0.6f, unlit: 0.35f),
            Bulbs.Create(Rim, [Palette.Snow], every: 4, seconds: 0.06f).Hidden().As(out wheel.eff_TurnFrame),
            Bulbs.Create(Rim, Palette.Party, every: 2, seconds: 0.3f).Hidden().As(out wheel.eff_SelectFrame),
            .. places]).Sized(Well.X, Well.Y).Carrying(wheel);
    }
}
