namespace Quarlo.Engine;

/// <summary>Content that knows how much room it would like.</summary>
internal interface IMeasurable
{
    float PreferredWidth();

    float PreferredHeight(float width);
}

/// <summary>A node's place in its parent, and the measurements that led to it.</summary>
internal sealed class LayoutFrame
{
    public IMeasurable? Content { get; set; }
    public Vector2 Centre { get; set; }
    public Vector2 Size { get; set; }
    public bool IsStale { get; set; } = true;
    public float? PreferredWidth { get; set; }
    public (float Width, float Height)? PreferredHeight { get; set; }

    public void Reset() => (IsStale, PreferredWidth, PreferredHeight) = (true, null, null);
}
