namespace Quarlo.Engine;

/// <summary>Runs an action when tapped.</summary>
public class Button : Control, IPressable
{
    public Action? OnClick { get; set; }

    /// <summary>A button that is not interactable still swallows touches.</summary>
    public virtual bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public override Cursor Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    /// <summary>Does what a tap does.</summary>
    public virtual void Click()
    {
        if (Interactable && IsLive)
            OnClick?.Invoke();
    }

    void IPressable.OnPress(Vector2 point) => IsPressed = Interactable;

    void IPressable.OnRelease(Vector2 point, bool isTap)
    {
        IsPressed = false;
        if (isTap)
            Click();
    }
}
