using Svg.Skia;

namespace Quarlo.Engine;

/// <summary>A vector drawing, read when it is first needed.</summary>
internal sealed class SvgSprite(string path) : Sprite
{
    private readonly Lazy<SKPicture> picture = new(() => Read(path));

    public override Vector2 NativeSize => new(Picture.CullRect.Width, Picture.CullRect.Height);

    /// <summary>Any thread may be the one to ask first.</summary>
    public SKPicture Picture => picture.Value;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var scale = size / NativeSize;
        var matrix = SKMatrix.CreateScale(scale.X, scale.Y);
        canvas.DrawPicture(Picture, in matrix);
    }

    // Only the strokes are kept: the parsed document is many times their size.
    private static SKPicture Read(string path)
    {
        using var document = SKSvg.CreateFromFile(path);
        var drawing = document.Picture ?? throw new InvalidDataException($"{path} holds no drawing.");
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(drawing.CullRect));
        return recorder.EndRecording();
    }
}
