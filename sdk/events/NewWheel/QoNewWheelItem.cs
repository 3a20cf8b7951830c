namespace Quarlo.Sdk.Events;

/// <summary>One sector of the wheel, with its icon and rate.</summary>
public sealed class QoNewWheelItem : WheelSector
{
    private static readonly string[] Icons = ["gem", "cash", "gems", "cash-pile"];
    private static readonly Color RewardColor = SDKTool.HexToColor("f79953FF");
    private static readonly Color EvenColor = SDKTool.HexToColor("F6C06BFF"), OddColor = SDKTool.HexToColor("FFF9C5FF");

    public QoNewWheelInfo data { get; private set; } = new();

    public void Layout(float angle, int index, QoNewWheelInfo itemInfo)
    {
        data = itemInfo;
        Layout(angle, index, index % 2 == 0 ? EvenColor : OddColor,
            Text($"x{data.Percent()}%", Styles.Figure.On(Tone.Purple)),
            Shape(Sprite.Load(Icons.ElementAtOrDefault(data.type - 1) ?? Icons[0])));
    }

    /// <summary>Blinks once and stays lit until the next spin.</summary>
    public void AwardEffect() => Flash(RewardColor).Append(this.ColorTo(RewardColor, 0.3f));
}
