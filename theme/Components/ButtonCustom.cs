namespace Quarlo.Theme;

/// <summary>A button that sinks while pressed and turns grey while it cannot be used.</summary>
public sealed class ButtonCustom : Button
{
    public bool isOpenClickScale { get; set; } = true;
    public float pressScale { get; set; } = 0.8f;

    /// <summary>The seconds it takes to sink, and again to rise.</summary>
    public float scaleDuration { get; set; } = 0.2f;

    public override bool Interactable
    {
        get => base.Interactable;
        set => Node.Grey = !(base.Interactable = value);
    }

    protected override void OnFrame(float seconds)
    {
        var target = IsPressed && isOpenClickScale ? pressScale : 1;
        var step = Math.Abs(1 - pressScale) * seconds / scaleDuration;
        Node.Zoom = Math.Abs(target - Node.Zoom) > step ? Node.Zoom + MathF.CopySign(step, target - Node.Zoom) : target;
    }

    protected override void OnDisable() => Node.Zoom = 1;
}
