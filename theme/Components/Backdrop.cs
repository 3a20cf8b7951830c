namespace Quarlo.Theme;

/// <summary>Tells its canvas that this node covers the screen, which spares drawing the canvases below.</summary>
internal sealed class Backdrop : Component
{
    protected override void OnEnable() => Node.GetInParents<Canvas>()?.Backdrop = Node;
}
