namespace Quarlo.Engine;

/// <summary>Runs an action when tapped.</summary>
public class Button : Control, IPressable
{
    public Action? OnClick { get; set; }

    /// <summary>A button that is not interactable still swallows touches.</summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>
    /// How long after its canvas came up the button takes no press, so that a tap meant for what was there before cannot make
    /// its choice.
    /// </summary>
    public float SettleTime { get; set; }

    /// <summary>Whether it has been up for its settle time, and so takes presses.</summary>
    public bool IsSettled => Node.GetInParents<Canvas>() is not { } canvas || Clock.Time - canvas.ShownAt >= SettleTime;

    public bool IsPressed { get; private set; }

    public override Cursor Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    /// <summary>Does what a tap does.</summary>
    public virtual void Click()
    {
        if (Interactable && IsLive)
            OnClick?.Invoke();
    }

    void IPressable.OnPress(Vector2 point) => IsPressed = Interactable && IsSettled;

    void IPressable.OnRelease(Vector2 point, bool isTap)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (isTap && wasPressed)
            Click();
    }
}
