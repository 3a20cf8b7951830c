namespace Quarlo.Engine;

/// <summary>
/// Escape as a phone's back button: it acts on the front page, the front canvas that covers the whole screen and takes
/// touches. It presses the button of that page which carries the <see cref="BackRole"/>, as a tap would; a page that
/// says otherwise carries an <see cref="IBackHandler"/>.
/// </summary>
public static class BackKey
{
    internal static void Press(Stage stage)
    {
        var canvases = stage.Canvases;
        if (FrontPage(stage, canvases) is not { } front)
            return;
        if (canvases[front].Node.Get<IBackHandler>() is { } handler)
        {
            handler.Back();
            return;
        }
        // A page may lift its close onto a canvas of its own, above a part that covers the screen such as a guide's veil.
        for (var i = canvases.Count - 1; i >= front; i--)
        {
            if (PressBack(canvases[i].Node))
                return;
        }
    }

    /// <summary>
    /// Presses the front button with the back role that shows on a page, parts that it lifts onto canvases of their own
    /// included, and says whether there was one.
    /// </summary>
    public static bool PressBack(Node page)
    {
        if (LiveOnPage(page).Where(node => node.Get<BackRole>() is { IsLive: true }
                && node.Get<Button>() is { Interactable: true } && IsSeen(node, page))
            .MaxBy(node => node.GetInParents<Canvas>()!.SortingOrder) is not { } back)
            return false;
        back.Get<Button>()!.Click();
        return true;
    }

    // A button that waits unseen before it fades or grows in is not there yet.
    private static bool IsSeen(Node node, Node page)
    {
        if (node.CanvasBounds.Size is not { X: > 0, Y: > 0 })
            return false;
        for (; node != page && node.Parent is not null; node = node.Parent)
        {
            if (node.Alpha <= 0)
                return false;
        }
        return true;
    }

    private static int? FrontPage(Stage stage, List<Canvas> canvases)
    {
        var screen = stage.Root.Bounds.Inset(0.5f);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Raycasts && LiveOnCanvas(canvases[i].Node).Any(node => Covers(node, screen)))
                return i;
        }
        return null;
    }

    private static bool Covers(Node node, Box screen) =>
        node.Get<Control>() is { IsLive: true } control && control.Hits(screen.Min) && control.Hits(screen.Max);

    /// <summary>The live nodes of a page, front to back on each canvas; a nested page is left to itself.</summary>
    private static IEnumerable<Node> LiveOnPage(Node node) =>
        LiveUnder(node, static child => child.Get<IBackHandler>() is not null);

    /// <summary>The live nodes that a canvas draws itself, front to back; nested canvases are pages of their own.</summary>
    private static IEnumerable<Node> LiveOnCanvas(Node node) => LiveUnder(node, Canvas.IsOn);

    /// <summary>
    /// The node and the live nodes below it, front to back, short of the children where <paramref name="stops"/> holds.
    /// </summary>
    private static IEnumerable<Node> LiveUnder(Node node, Func<Node, bool> stops)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { IsLive: true } child && !stops(child))
            {
                foreach (var below in LiveUnder(child, stops))
                    yield return below;
            }
        }
        yield return node;
    }
}

/// <summary>Decides what Escape does while the canvas on this component's node is the front page.</summary>
public interface IBackHandler
{
    void Back();
}
