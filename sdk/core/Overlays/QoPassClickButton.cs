namespace Quarlo.Sdk;

/// <summary>Takes a tap and hands it on to the one control that lies below it.</summary>
public sealed class QoPassClickButton : Control, IPressable
{
    void IPressable.OnPress(Vector2 point)
    {
        // Only a finished tap is handed on.
    }

    void IPressable.OnRelease(Vector2 point, bool isTap)
    {
        if (isTap)
            InputRouter.Nearest<Button>(Run.Current.Input.Raycast(point).FirstOrDefault(hit => hit != Node))?.Click();
    }
}
