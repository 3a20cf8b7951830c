namespace Quarlo.Engine;

/// <summary>A component that draws. It takes no touches; controls do.</summary>
public abstract class Graphic : Component
{
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Whether it can be skipped while its node's rectangle is out of sight.</summary>
    protected internal virtual bool StaysInBounds => true;

    protected internal abstract void Draw(Painter painter);
}
