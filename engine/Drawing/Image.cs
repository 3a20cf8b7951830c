namespace Quarlo.Engine;

/// <summary>Which part of an image shows while it is not full.</summary>
public enum FillMethod { FromLeft, FromBottom, Clockwise }

/// <summary>Shows a sprite in its node's rectangle, multiplied by its colour. An animated picture plays by itself.</summary>
public sealed class Image : Graphic
{
    private int frame;
    private float frameTime;

    public Sprite? Sprite
    {
        get;
        set => (field, frame, frameTime) = (value, 0, 0);
    }

    /// <summary>Fits a picture that has a shape of its own into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; } = true;

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.NativeSize;
    }

    protected override void OnFrame(float seconds)
    {
        if (Sprite is not BitmapSprite { Frames: { Count: > 0 } frames })
            return;
        for (frameTime += seconds; frameTime >= frames[frame].Seconds; frame = (frame + 1) % frames.Count)
            frameTime -= frames[frame].Seconds;
    }

    protected internal override void Draw(Painter painter)
    {
        var sprite = Sprite is BitmapSprite { Frames: { Count: > 0 } frames } ? frames[frame].Sprite : Sprite;
        if (sprite is null || FillAmount <= 0 || Color.A <= 0)
            return;
        var size = painter.Size;
        if (KeepAspect && sprite is not BitmapSprite { Slices: not null } && sprite.NativeSize is { X: > 0, Y: > 0 } native)
            size = native * Math.Min(size.X / native.X, size.Y / native.Y);
        if (FillAmount >= 1)
        {
            painter.DrawSprite(sprite, size, Color);
            return;
        }
        var canvas = painter.Canvas;
        canvas.Save();
        ClipToFill(canvas, size);
        painter.DrawSprite(sprite, size, Color);
        canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, Vector2 size)
    {
        var (left, top) = (-size.X / 2, -size.Y / 2);
        if (FillMethod == FillMethod.FromLeft)
        {
            canvas.ClipRect(SKRect.Create(left, top, size.X * FillAmount, size.Y));
        }
        else if (FillMethod == FillMethod.FromBottom)
        {
            canvas.ClipRect(SKRect.Create(left, top + size.Y * (1 - FillAmount), size.X, size.Y));
        }
        else
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(0, 0);
            wedge.ArcTo(new SKRect(left * 2, top * 2, size.X, size.Y), -90, 360 * FillAmount, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
        }
    }
}
