namespace Quarlo.Engine;

/// <summary>
/// Escape as a phone's back button: it acts on the front page, the front canvas that covers the whole screen and takes
/// touches. A page closes as the close button that it shows would, or the quiet "No thanks" of a pop-up; one that says
/// otherwise carries an <see cref="IBackHandler"/>.
/// </summary>
public static class BackKey
{

    internal static void Press(Stage stage)
    {
        if (FrontPage(stage) is not { } page)
            return;
        if (page.Node.Get<IBackHandler>() is { } handler)
            handler.Back();
        else
            PressClose(page.Node);
    }

    /// <summary>Presses the front close button that shows on the canvas of a page, if there is one.</summary>
    public static void PressClose(Node page)
    {
        if (LiveOnCanvas(page).FirstOrDefault(node => node.Name is "Close" or "NoThanks"
                && node.Get<Button>() is { Interactable: true } && IsSeen(node, page)) is { } close)
            close.Get<Button>()!.Click();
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

    private static Canvas? FrontPage(Stage stage)
    {
        var canvases = stage.Canvases;
        var screen = stage.Root.Bounds.Inset(0.5f);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Raycasts && LiveOnCanvas(canvases[i].Node).Any(node => Covers(node, screen)))
                return canvases[i];
        }
        return null;
    }

    private static bool Covers(Node node, Box screen) =>
        node.Get<Control>() is { IsLive: true } control && control.Hits(screen.Min) && control.Hits(screen.Max);

    /// <summary>The live nodes that a canvas draws itself, front to back; nested canvases are pages of their own.</summary>
    private static IEnumerable<Node> LiveOnCanvas(Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { IsLive: true } child && !Canvas.IsOn(child))
            {
                foreach (var below in LiveOnCanvas(child))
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
