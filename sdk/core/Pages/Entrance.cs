namespace Quarlo.Sdk;

/// <summary>A button that leads to a feature and shows only while that feature is available.</summary>
public abstract class Entrance : Component
{
    /// <summary>Shows or hides the button. It runs at the start, and whenever the game refreshes its entrances.</summary>
    public abstract void FlushUI();

    public abstract void OpenView();

    /// <summary>Switches the light behind the button and its red dot, where it has them.</summary>
    public void SetBadge(bool shown)
    {
        Node.Find("light")?.Active = shown;
        Node.Find("new")?.Active = shown;
    }

    protected override void OnCreate() => Node.GetInChildren<Button>().First().OnClick = OpenView;

    protected override void OnStart() => FlushUI();
}
