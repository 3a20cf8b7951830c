namespace Quarlo.Sdk.Rewards;

/// <summary>The box that waits in a bubble until it is taken.</summary>
public sealed class BubbleModel() : ViewModel<BubbleModel>(SceneType.BubbleBox)
{
    /// <summary>How far from its usual place the bubble appears.</summary>
    public Vector2 showPos { get; private set; }

    public void Show(Vector2 position, SDKViewLifeListener? listener = null)
    {
        if (CanOpen)
            showPos = position;
        Show(listener);
    }

    public void Remove() => DestroyView();
}
