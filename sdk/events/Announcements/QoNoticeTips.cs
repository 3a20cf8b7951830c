namespace Quarlo.Sdk.Events;

/// <summary>
/// A strip across which the operators' notice runs now and then. Between passes it is invisible; it never takes a tap.
/// </summary>
public sealed class QoNoticeTips : Component
{
    private const float Speed = 100;
    private const float Margin = 320;

    private Label text = null!;
    private Node bg = null!;

    /// <summary>The strip that was created last.</summary>
    public static QoNoticeTips? Instance => QoNoticeTipsModel.Instance.Widget;

    /// <summary>A strip of 640 by 52, to be placed on a screen.</summary>
    public static Node Create()
    {
        var strip = new QoNoticeTips();
        return Layers(
            Shape(Shapes.DarkPanel).Named("bg").Fill().Hidden().As(out strip.bg).With(
                Layers(Text(style: Styles.Small.OnDark()).Named("text").Pin(Anchors.Centre).As(out strip.text))
                    .Fill().Margins(left: 68, right: Spacing.Medium).Clipped(),
                Art("megaphone", 60).Pin(Anchors.Left, 2, 2)))
            .Named("Notice").Sized(2 * Margin, 52).Carrying(strip);
    }

    /// <summary>Starts the notice over, in place of any that is running.</summary>
    public void Init(string content, int interval)
    {
        if (interval <= 0 || content.Length == 0)
            return;
        Halt();
        text.Text = content.ReplaceLineEndings(" ");
        var width = MathF.Ceiling(text.Measure(text.PlainText));
        text.Node.Wide(width);
        Pass(width / 2 + Margin);
        Node.Every(interval, () => Pass(width / 2 + Margin));
    }

    protected override void OnCreate() => QoNoticeTipsModel.Instance.Widget = this;

    protected override void OnEnable() => Init(QoNoticeTipsModel.Instance.content, QoNoticeTipsModel.Instance.interval);

    protected override void OnDisable() => Halt();

    private void Halt()
    {
        Node.StopAll();
        text.Node.StopTweens();
    }

    private void Pass(float reach)
    {
        bg.Active = true;
        text.Node.StopTweens();
        text.Node.At(reach, 0).MoveTo(new Vector2(-reach, 0), 2 * reach / Speed).Ease(Ease.Linear).Then(() => bg.Active = false);
    }
}
