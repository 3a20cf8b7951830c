namespace Quarlo.Engine;

/// <summary>
/// The canvas scaled into a surface and centred on it. The same transform serves drawing, pointer positions and the IME
/// box, each with the surface's size in its own units.
/// </summary>
public readonly record struct Viewport(float Width, float Height)
{
    /// <summary>Surface units per canvas unit.</summary>
    public float Density => Math.Min(Width / Stage.Width, Height / Stage.Height);

    internal Matrix3x2 Matrix => new(Density, 0, 0, -Density, Width / 2, Height / 2);

    /// <summary>A canvas point on the surface, whose origin is its top left corner.</summary>
    public Vector2 FromCanvas(Vector2 point) => Vector2.Transform(point, Matrix);

    public Vector2 ToCanvas(Vector2 point) => new Vector2(point.X - Width / 2, Height / 2 - point.Y) / Density;
}
