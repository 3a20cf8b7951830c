namespace Quarlo.Sdk.Rewards;

/// <summary>One sector of the turntable.</summary>
public sealed class QoTurntableItem : Component
{
    public const float Diameter = 540;

    /// <summary>In a narrower sector the icon and the amount shrink.</summary>
    private const float RoomyAngle = 60;

    private static readonly Color RewardColor = SDKTool.HexToColor("FFBD00FF");
    private static readonly (Color Ground, Color Text) Even = (SDKTool.HexToColor("FFFFFFFF"), new Color(1, 0.92f, 0.016f));
    private static readonly (Color Ground, Color Text) Odd = (SDKTool.HexToColor("DFD4FFFF"), Color.White);

    private Image bgImage = null!;
    private Color ground;

    public void Layout(float angle, int index, RyAward itemInfo)
    {
        (ground, var ink) = index % 2 == 0 ? Even : Odd;
        var scale = Math.Min(angle / RoomyAngle, 1);
        Node.Sized(Diameter).Rotated((index + 0.5f) * angle).Backed(Shapes.Round, ground).As(out bgImage).With(
            Layers(
                Text(itemInfo.amount.ToCurrencyString(), Styles.Title.In(ink)).Scaled(scale).At(0, 215),
                Art("coin", 96).Scaled(scale).At(0, 144).As(out Image icon)).Rotated(-angle / 2));
        (bgImage.FillMethod, bgImage.FillAmount) = (FillMethod.Clockwise, angle / 360);
        SDKTool.SetCurrencyIcon(icon, itemInfo.sysCode, itemInfo.sysIcon);
    }

    /// <summary>Lights the sector up for a moment.</summary>
    public void AwardEffect()
    {
        bgImage.Color = RewardColor;
        bgImage.ColorTo(ground, 0.7f).Delay(0.3f);
    }
}
