namespace Quarlo.Engine;

/// <summary>A picture that can be painted at any size. The renderer keeps one raster of it for each size in use.</summary>
public abstract class Sprite
{
    /// <summary>The picture's own size; zero when it takes any shape.</summary>
    public abstract Vector2 NativeSize { get; }

    /// <summary>The shipped drawing of that name.</summary>
    public static Sprite Load(string name) =>
        Run.Current.Assets.FindSprite(name) ?? throw new FileNotFoundException($"There is no drawing \"{name}\".");

    /// <summary>A picture painted by code into a rectangle from the origin to the given size, with y pointing down.</summary>
    public static Sprite Painted(Action<SKCanvas, Vector2> paint, bool opaque = false) =>
        new PaintedSprite(paint) { IsOpaque = opaque };

    /// <summary>An opaque picture is copied to the screen rather than blended.</summary>
    public bool IsOpaque { get; private init; }

    /// <summary>Changes whenever the pixels do.</summary>
    internal int Version { get; private protected set; }

    /// <summary>Paints the picture over the rectangle from the origin to <paramref name="size"/>, with y pointing down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>The part that differs from an earlier version, in shares of the whole; null if all of it may.</summary>
    internal virtual SKRect? ChangedSince(int version) => null;

    private sealed class PaintedSprite(Action<SKCanvas, Vector2> paint) : Sprite
    {
        public override Vector2 NativeSize => Vector2.Zero;

        public override void Paint(SKCanvas canvas, Vector2 size) => paint(canvas, size);
    }
}
