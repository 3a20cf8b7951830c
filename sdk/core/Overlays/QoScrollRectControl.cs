namespace Quarlo.Sdk;

/// <summary>Tells a page that its list was dragged, or wheeled, to the bottom. It sits on or above the scroll view.</summary>
public sealed class QoScrollRectControl : Component
{
    public Action? OnBottom { get; set; }

    protected override void OnStart()
    {
        var list = Node.GetInChildren<ScrollView>().First();
        list.DragEnded += () =>
        {
            if (list.NormalizedPosition < 0.001f)
                OnBottom?.Invoke();
        };
    }
}
