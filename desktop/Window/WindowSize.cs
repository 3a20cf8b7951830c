namespace Quarlo.Desktop;

/// <summary>A window's size in the units of its desktop: points on macOS and Wayland, pixels elsewhere.</summary>
public sealed record WindowSize(int Width, int Height)
{
    /// <summary>The canvas's shape, as large as leaves room for a title bar and a margin.</summary>
    public static WindowSize FittedTo(int screenWidth, int screenHeight)
    {
        var unit = Math.Max(Math.Min(screenWidth / 9, screenHeight * 9 / 10 / 16), 10);
        return new WindowSize(9 * unit, 16 * unit);
    }
}
