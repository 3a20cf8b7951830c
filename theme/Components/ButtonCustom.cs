namespace Quarlo.Theme;

/// <summary>A button that sinks while pressed and turns grey while it cannot be used.</summary>
public sealed class ButtonCustom : Button
{
    private const float Sunk = 0.93f;

    public override bool Interactable
    {
        get => base.Interactable;
        set => Node.Grey = !(base.Interactable = value);
    }

    protected override void OnFrame(float seconds)
    {
        var target = IsPressed ? Sunk : 1;
        Node.Zoom = Math.Abs(Node.Zoom - target) < 0.004f ? target : float.Lerp(Node.Zoom, target, Math.Min(seconds * 28, 1));
    }

    protected override void OnDisable() => Node.Zoom = 1;
}
