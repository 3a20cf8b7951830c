namespace Quarlo.Engine;

// A node's own coordinates have their origin at its centre, with y pointing up.
public sealed partial class Node
{
    public Length Width { get; set => Relayout(ref field, value); } = Length.Fit;
    public Length Height { get; set => Relayout(ref field, value); } = Length.Fit;

    /// <summary>Outside a layout, this point of the node lies on the same point of its parent.</summary>
    public Vector2 Anchor { get; set => Relayout(ref field, value); } = Anchors.Centre;

    /// <summary>Room kept free around the node.</summary>
    public Insets Margin { get; set => Relayout(ref field, value); }

    /// <summary>A floating node is placed by its anchor even inside a layout, and adds nothing to its parent's size.</summary>
    public bool Floating { get; set => Relayout(ref field, value); }

    /// <summary>The offset from where the anchor or the layout puts the node; by default, from its parent's centre.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The point that stays put when the node is scaled or rotated.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>A second scale for the feedback of a press, so that it never fights a tween.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the node and all below it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Cuts off drawing and touches at the node's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The size after layout. Setting it fixes both width and height.</summary>
    public Vector2 Size
    {
        get
        {
            Arranger.Ensure(this);
            return Frame.Size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Box Bounds => Box.Around(Vector2.Zero, Size);

    /// <summary>The upright rectangle that the node covers on the canvas.</summary>
    public Box CanvasBounds => Bounds.Transformed(CanvasMatrix);

    /// <summary>The node's centre on the canvas, whose origin is its middle.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position += Parent is null ? value - CanvasPosition : Parent.FromCanvas(value) - Parent.FromCanvas(CanvasPosition);
    }

    /// <summary>What the layout has worked out for this node.</summary>
    internal LayoutFrame Frame { get; } = new();

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var centre = Frame.Centre + Position;
            var scale = Scale * Zoom;
            if (Rotation == 0 && scale == Vector2.One)
                return Matrix3x2.CreateTranslation(centre);
            var pivot = (Pivot - Anchors.Centre) * Frame.Size;
            return Matrix3x2.CreateScale(scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
                * Matrix3x2.CreateTranslation(centre);
        }
    }

    internal Matrix3x2 CanvasMatrix
    {
        get
        {
            Arranger.Ensure(this);
            var matrix = LocalMatrix;
            for (var above = Parent; above is not null; above = above.Parent)
                matrix *= above.LocalMatrix;
            return matrix;
        }
    }

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    /// <summary>A canvas point in this node's coordinates. A node scaled to nothing has every point far outside it.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(1e6f);

    /// <summary>Has the layout worked out anew before it is next needed.</summary>
    internal void Invalidate()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.Frame.Reset();
    }

    private void Relayout<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        Invalidate();
    }
}
