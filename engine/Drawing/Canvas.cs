namespace Quarlo.Engine;

/// <summary>
/// A drawing surface: its node and all below it are drawn, and touched, at its sorting order. Only what stands under a
/// canvas is drawn. A canvas inside another lifts its branch out of that one's order and clipping.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>A name for callers that group canvases; it does not affect the order.</summary>
    public string SortingLayer { get; set; } = "Default";

    /// <summary>Whether touches reach what is on it.</summary>
    public bool Raycasts { get; set; } = true;

    /// <summary>A node on this canvas that covers the whole screen, so that nothing below needs drawing while it shows.</summary>
    public Node? Backdrop { get; set; }

    /// <summary>The game time at which it last came up.</summary>
    public double ShownAt { get; private set; }

    /// <summary>How many presses had begun when it last came up; a press begun after that may land on it.</summary>
    internal int PressesBefore { get; private set; }

    internal bool HidesAllBelow
    {
        get
        {
            for (var node = Backdrop; node is { IsLive: true, Alpha: >= 1 }; node = node.Parent)
            {
                if (node.IsStageRoot)
                    return Backdrop!.CanvasBounds.Inset(-0.5f) is var box
                        && box.Contains(node.Bounds.Min) && box.Contains(node.Bounds.Max);
            }
            return false;
        }
    }

    internal static bool IsOn(Node node) => node.Get<Canvas>() is { IsLive: true };

    protected override void OnEnable()
    {
        Run.Current.Stage.Canvases.Add(this);
        (ShownAt, PressesBefore) = (Run.Current.Clock.Time, Run.Current.Input.Presses);
    }

    protected override void OnDisable() => Run.Current.Stage.Canvases.Remove(this);
}
