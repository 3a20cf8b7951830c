namespace Quarlo.Game;

/// <summary>Fits the scene's own camera to the screen's shape: taller screens see more.</summary>
public sealed class CameraCtrl : Component
{
    private const float PortraitRatio = 1.7777778f;
    private const float PortraitSize = 6.4f;

    protected override void OnStart() =>
        Node.GetOrAdd<Camera>().OrthographicSize = Stage.Height / Stage.Width / PortraitRatio * PortraitSize;
}
