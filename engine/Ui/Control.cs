namespace Quarlo.Engine;

public enum Cursor { Arrow, Hand, Text }

/// <summary>Makes its node take touches, so that nothing behind it gets them. Points are in canvas coordinates.</summary>
public abstract class Control : Component
{
    public virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>Whether a point falls on the control; by default, anywhere in its node's rectangle.</summary>
    public virtual bool Hits(Vector2 point) => Node.Bounds.Contains(Node.FromCanvas(point));
}

/// <summary>Swallows touches.</summary>
public sealed class Blocker : Control;

/// <summary>Takes the presses that land on its node or on a control below it that does not.</summary>
public interface IPressable
{
    void OnPress(Vector2 point);

    /// <summary>The press is over; it is a tap if it ended on the control without turning into a drag.</summary>
    void OnRelease(Vector2 point, bool isTap);
}

/// <summary>Takes the drags that begin on its node or below it.</summary>
public interface IDraggable
{
    void OnDrag(Vector2 point, Vector2 delta);

    void OnEndDrag();
}
