namespace Quarlo.Sdk.Rewards;

/// <summary>The box that flies across the screen.</summary>
public sealed class FloatModel() : ViewModel<FloatModel>(SceneType.FloatBox)
{
    /// <summary>The points to fly through, in world units; without any the page takes its own way.</summary>
    public IReadOnlyList<Vector2>? paths { get; private set; }

    public void Show(IReadOnlyList<Vector2> paths, SDKViewLifeListener? listener = null)
    {
        if (CanOpen)
            this.paths = paths;
        Show(listener);
    }

    public void Remove() => DestroyView();
}
