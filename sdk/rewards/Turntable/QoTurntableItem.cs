/*
 * Fills one sector of the wheel with its award's amount and icon, on a ground that alternates with
 * the index. It also readies the sector's peg for the pointer to strike.
 */
namespace Quarlo.Sdk.Rewards;

/// <summary>One sector of the turntable.</summary>
public sealed class QoTurntableItem : WheelSector
{
    private static readonly Color RewardColor = SDKTool.HexToColor("FFBD00FF");
    private static readonly (Color Ground, Color Text) Even = (SDKTool.HexToColor("FFFFFFFF"), new Color(1, 0.92f, 0.016f));
    private static readonly (Color Ground, Color Text) Odd = (SDKTool.HexToColor("DFD4FFFF"), Color.White);

    public void Layout(float angle, int index, RyAward itemInfo)
    {
        var (ground, ink) = index % 2 == 0 ? Even : Odd;
        Layout(angle, index, ground,
            Text(itemInfo.amount.ToCurrencyString(), Styles.Title.In(ink)),
            Shape(Sprite.Load("coin")).As(out Image icon));
        SDKTool.SetCurrencyIcon(icon, itemInfo.sysCode, itemInfo.sysIcon);
        // The pointer ignores a collider whose node has another name, so without this name and
        // collider it would neither flick nor click.
        Peg.Named(QoTurntablePointer.Peg).Add<Collider>();
    }

    public void AwardEffect() => Flash(RewardColor);
}
