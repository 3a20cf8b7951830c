namespace Quarlo.Engine;

/// <summary>A window onto a longer content node, moved by dragging, with inertia, or by the mouse wheel.</summary>
public sealed class ScrollView(Node content, bool horizontal = false) : Control, IDraggable
{
    private const float WheelStep = 90;
    private const float Friction = 3.5f;

    private float velocity;
    private float draggedThisFrame;
    private bool dragging;

    public event Action? Scrolled;

    /// <summary>Raised when a drag ends, and when the wheel has reached the end of the content.</summary>
    public event Action? DragEnded;

    public Node Content => content;

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(Along(content.Size - Node.Size), 0);

    /// <summary>How far the content has moved from its beginning.</summary>
    public float Offset
    {
        get;
        set
        {
            var offset = Math.Clamp(value, 0, Range);
            if (offset == field)
                return;
            field = offset;
            content.Position = horizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
            Scrolled?.Invoke();
        }
    }

    /// <summary>1 at the beginning and 0 at the end; content that fits whole is at its end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 0;
        set => Offset = (1 - value) * Range;
    }

    /// <summary>Moves no further than needed to bring a node of the content into view.</summary>
    public void Reveal(Node node)
    {
        var (box, window) = (node.CanvasBounds, Node.CanvasBounds);
        var (before, after) = horizontal
            ? (window.Min.X - box.Min.X, box.Max.X - window.Max.X)
            : (box.Max.Y - window.Max.Y, window.Min.Y - box.Min.Y);
        velocity = 0;
        Offset += before > 0 ? -before : Math.Max(after, 0);
    }

    void IDraggable.OnDrag(Vector2 point, Vector2 delta)
    {
        var step = horizontal ? -delta.X : delta.Y;
        dragging = true;
        draggedThisFrame += step;
        Offset += step;
    }

    void IDraggable.OnEndDrag()
    {
        dragging = false;
        DragEnded?.Invoke();
    }

    internal void Wheel(float notches)
    {
        velocity = 0;
        Offset -= notches * WheelStep;
        if (notches < 0 && Offset >= Range)
            DragEnded?.Invoke();
    }

    protected override void OnCreate()
    {
        Node.Clips = true;
        Node.With(content.Pin(horizontal ? Anchors.Left : Anchors.Top));
    }

    protected override void OnFrame(float seconds)
    {
        if (dragging)
            velocity = seconds > 0 ? float.Lerp(velocity, draggedThisFrame / seconds, 0.4f) : velocity;
        else
            velocity = Math.Abs(velocity) < 10 ? 0 : velocity * MathF.Exp(-Friction * seconds);
        draggedThisFrame = 0;

        // Also at rest, so that the offset follows content that has become shorter.
        Offset += dragging ? 0 : velocity * seconds;
    }

    private float Along(Vector2 vector) => horizontal ? vector.X : vector.Y;
}
