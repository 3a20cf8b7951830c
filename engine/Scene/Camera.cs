namespace Quarlo.Engine;

/// <summary>Relates the world units in which some motions are given to the canvas. It looks at the canvas's middle.</summary>
public sealed class Camera : Component
{
    /// <summary>Canvas units per world unit.</summary>
    public float UnitSize { get; set; } = 100;

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize
    {
        get => Stage.Height / 2 / UnitSize;
        set => UnitSize = Stage.Height / 2 / value;
    }

    public Vector2 WorldToCanvas(Vector2 world) => world * UnitSize;

    public Vector2 CanvasToWorld(Vector2 point) => point / UnitSize;
}
