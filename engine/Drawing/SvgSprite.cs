using Svg.Skia;

namespace Quarlo.Engine;

/// <summary>A vector drawing, read when it is first needed.</summary>
internal sealed class SvgSprite(string path) : Sprite
{
    private SKSvg? document;

    public override Vector2 NativeSize => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture =>
        (document ??= SKSvg.CreateFromFile(path)).Picture ?? throw new InvalidDataException($"{path} holds no drawing.");

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var scale = size / NativeSize;
        var matrix = SKMatrix.CreateScale(scale.X, scale.Y);
        canvas.DrawPicture(Picture, in matrix);
    }
}
