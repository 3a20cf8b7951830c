namespace Quarlo.Game;

/// <summary>The level editor's scene, which is part of the build only with the debug switch.</summary>
public static class EditorScene
{
    public const string Name = "LvlEdit";

    public static IEnumerable<Node> Compose() => [new Node().Fill().Carrying(new LvlCfgCtrl()).Carrying(new LvlEditCtrl())];
}
