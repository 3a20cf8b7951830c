/*
 * Holds a rectangle as its two corners, and assumes Min does not exceed Max on either axis.
 */
namespace Quarlo.Engine;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: boxes spanning 0 to 10 and 10 to 20 share an edge but do not
    /// overlap.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The smallest upright box around this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var size = Size;
        // Absolute values add up each side's reach along an axis: a 4 by 2 box turned 90 degrees
        // becomes 2 by 4.
        return Around(Vector2.Transform(Centre, matrix), new Vector2(
            MathF.Abs(matrix.M11 * size.X) + MathF.Abs(matrix.M21 * size.Y),
            MathF.Abs(matrix.M12 * size.X) + MathF.Abs(matrix.M22 * size.Y)));
    }
}
