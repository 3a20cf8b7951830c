namespace Quarlo.Sdk.Events;

/// <summary>
/// The veil of the draw's guide, with its tip and hand. It is part of the page rather than a page above it, because the page
/// says when a step is over: the draw's step lasts until the wheel has stopped.
/// </summary>
internal sealed class DrawGuide : Component
{
    private Node pointers = null!, TextBg = null!, hand = null!;
    private IEnumerator<Node?>? steps;
    private Canvas? lifted;

    public bool IsRunning => steps is not null;

    private int PageOrder => Node.GetInParents<Canvas>()!.SortingOrder;

    public static Node Create()
    {
        var guide = new DrawGuide();
        return Layers(
            Veil(),
            new Node("Next").Fill().TapArea(() => guide.Pass(null)),
            Layers(
                MascotTip().Named("Tip").As(out guide.TextBg),
                Hand().Named("Hand").Pulsing(0.8f, 0.6f).As(out guide.hand))
                .Fill().Carrying(new Canvas { Raycasts = false }).As(out guide.pointers))
            .Named("Guide").Fill().Hidden().Carrying(guide);
    }

    /// <summary>Runs the steps. Each yields the button that it waits for, or null to wait for a tap anywhere.</summary>
    public void Begin(IEnumerable<Node?> tour)
    {
        pointers.Get<Canvas>()!.SortingOrder = PageOrder + 2;
        steps = tour.GetEnumerator();
        Advance();
    }

    /// <summary>Goes on if this is what the step waits for.</summary>
    public void Pass(Node? target)
    {
        if (steps is not null && steps.Current == target)
            Advance();
    }

    /// <summary>A step that shows a part of the page and says something about it, so far above the screen's centre.</summary>
    public Node? Explain(Node part, string text, float height)
    {
        Lift(part, takesTaps: false);
        TextBg.At(0, height).Configure<Label>(label => label.Text = text).Active = true;
        TextBg.Punch(1.05f);
        return null;
    }

    /// <summary>A step that shows a part of the page and waits for a button in it.</summary>
    public Node PointAt(Node button, Node part)
    {
        Lift(part, takesTaps: true);
        hand.Active = true;
        return button;
    }

    public void HideHand() => hand.Active = false;

    protected override void OnFrame(float seconds)
    {
        if (steps?.Current is { } button)
            hand.CanvasPosition = button.CanvasPosition;
    }

    private void Lift(Node part, bool takesTaps) =>
        lifted = part.Add(new Canvas { SortingOrder = PageOrder + 1, Raycasts = takesTaps });

    private void Advance()
    {
        lifted?.Remove();
        TextBg.Active = hand.Active = false;
        if (!steps!.MoveNext())
            steps = null;
        Node.Active = IsRunning;
    }
}
