/*
 * Walks the stage once per frame and has each live graphic draw itself through one shared painter.
 * The outer Draw lays out the tree, finds the topmost canvas that hides the rest and draws from
 * there upwards. The recursive Draw carries matrix, opacity, greyness and visible box down each
 * branch. At the end the raster cache is trimmed to a budget that follows the screen's size.
 */
namespace Quarlo.Engine;

/// <summary>Draws the stage: canvases in their sorting order, and inside each the tree in its own order.</summary>
public sealed class Renderer(Stage stage) : IDisposable
{
    private const int ScreensOfRasters = 12;

    private readonly Painter painter = new();

    // Until it is initialised, Skia keeps to the instructions of the oldest processors, at half the speed.
    static Renderer() => SKGraphics.Init();

    /// <summary>What shows beside the canvas when the surface has another shape.</summary>
    public Color Surround { get; set; } = Color.Black;

    public void Draw(FrameBuffer buffer) => Draw(buffer.Canvas, buffer.Viewport, buffer);

    public void Draw(SKCanvas target, Viewport viewport) => Draw(target, viewport, null);

    public void Dispose() => painter.Dispose();

    /// <summary>Frees the rasters of a sprite that will not be drawn again.</summary>
    internal void Forget(Sprite sprite) => painter.Rasters.Forget(sprite);

    private void Draw(SKCanvas target, Viewport viewport, FrameBuffer? buffer)
    {
        Arranger.Ensure(stage.Root);
        (painter.Target, painter.Buffer, painter.Density) = (target, buffer, viewport.Density);
        var screen = stage.Root.Bounds.Transformed(viewport.Matrix);
        var canvases = stage.Canvases;
        var covering = canvases.FindLastIndex(static canvas => canvas.HidesAllBelow);

        // Clearing is skipped only if a backdrop will paint over everything and the margins at the
        // left and top are under half a pixel.
        if (covering < 0 || screen.Min.X >= 0.5f || screen.Min.Y >= 0.5f)
            target.Clear((SKColor)Surround);
        target.Save();
        painter.Use(Matrix3x2.Identity).ClipRect(new SKRect(screen.Min.X, screen.Min.Y, screen.Max.X, screen.Max.Y));
        // With no covering canvas the index is -1, and drawing starts at the first.
        for (var i = Math.Max(covering, 0); i < canvases.Count; i++)
        {
            // A canvas is drawn apart from its ancestors, so their opacity and greyness are
            // gathered here; the node's own are applied in the recursive call.
            var (node, alpha, grey) = (canvases[i].Node, 1f, false);
            for (var above = node.Parent; above is not null; above = above.Parent)
                (alpha, grey) = (alpha * above.Alpha, grey || above.Grey);
            Draw(node, node.Parent!.CanvasMatrix * viewport.Matrix, alpha, grey, screen);
        }
        target.Restore();
        // A screen of 1000 by 800 pixels allows 9.6 million pixels of rasters.
        painter.Rasters.EndFrame((long)(screen.Size.X * screen.Size.Y) * ScreensOfRasters);
    }

    private void Draw(Node node, in Matrix3x2 parent, float alpha, bool grey, Box visible)
    {
        (alpha, grey) = (alpha * node.Alpha, grey || node.Grey);
        // Below about 1/255 even white would hardly change a pixel. Opacity multiplies downwards,
        // so the whole branch is skipped.
        if (alpha < 0.004f)
            return;
        var matrix = node.LocalMatrix * parent;
        var size = node.Frame.Size;
        var covered = Box.Around(Vector2.Zero, size).Transformed(matrix);
        if (node.Clips)
        {
            painter.Target.Save();
            painter.Use(matrix).ClipRect(SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y));
            // This box only decides what to skip. For a turned node it is larger than the true
            // clip, which Skia applies exactly.
            visible = new Box(Vector2.Max(visible.Min, covered.Min), Vector2.Min(visible.Max, covered.Max));
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsLive: true } graphic
                || (graphic.StaysInBounds && !covered.Overlaps(visible)))
                continue;
            // The painter is shared, so it is aimed anew before each graphic.
            painter.Aim(matrix, size, alpha, grey);
            Paint(graphic);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child with a live canvas of its own is left out here, because it gets its turn in
            // the stage's list of canvases; drawing it here too would show it twice.
            if (node.Children[i] is { Active: true } child && !Canvas.IsOn(child))
                Draw(child, matrix, alpha, grey, visible);
        }

        if (node.Clips)
            painter.Target.Restore();
    }

    private void Paint(Graphic graphic)
    {
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception error)
        {
            // It would fail again on every frame.
            graphic.Enabled = false;
            Run.Current.Log.Write(error);
        }
    }
}
