namespace Quarlo.Harness;

// Nodes are named by loose paths: "QoRewardView/Claim" is a live node "Claim" anywhere under a live node "QoRewardView".
public partial class Headless
{
    private const int FramesAfterInput = 6;

    public IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[Run.Stage.Root],
        (found, name) => found.SelectMany(node => node.LiveSubtree().Skip(1)).Where(node => node.Name == name).Distinct());

    public Node Find(string path) =>
        FindAll(path).FirstOrDefault()
            ?? throw new PlayException($"No live node \"{path}\". {OnTheScreen}");

    public bool Shows(string path) => FindAll(path).Any();

    /// <summary>The texts of the live labels under a node, or on the whole stage.</summary>
    public List<string> TextsIn(string? path = null) =>
        [.. Labels(path).Select(label => label.PlainText).Where(text => text.Length > 0)];

    /// <summary>What a failure says of the screen, so that its message shows where the player was.</summary>
    private string OnTheScreen => $"On the screen: {string.Join(" | ", TextsIn())}";

    /// <summary>The text of the first live label at or under a node.</summary>
    public string TextOf(string path) => Labels(path).First().PlainText;

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps the label with that text which can be reached, under a node or on the whole stage.</summary>
    public void TapText(string text, string? under = null)
    {
        var read = WordJoiner.Remove(text);
        var matches = Labels(under).Where(label => label.PlainText == read).Select(label => label.Node).ToList();
        Tap(matches.FirstOrDefault(CanReach) ?? matches.LastOrDefault()
            ?? throw new PlayException($"No text \"{text}\" among: {string.Join(" | ", TextsIn(under))}"));
    }

    /// <summary>Scrolls a node into view and taps its centre. It fails if the node is hidden or something covers it.</summary>
    public void Tap(Node node)
    {
        for (var list = node.Parent?.GetInParents<ScrollView>(); list is not null;
            list = list.Node.Parent?.GetInParents<ScrollView>())
            list.Reveal(node);
        if (!CanReach(node))
            throw new PlayException(
                $"\"{node}\" cannot be tapped: the tap would land on \"{Run.Input.TopHit(node.CanvasPosition)}\".");
        // A player takes in a page before making a choice on it.
        if (InputRouter.Nearest<IPressable>(node) is Button { IsSettled: false } choice)
            Until(() => choice.IsSettled, seconds: 1);
        Note($"tap {node}");
        TapAt(node.CanvasPosition);
    }

    /// <summary>The live canvases, outside the node, that are drawn over it or at its own order, which leaves it to chance.</summary>
    public List<Node> DrawnOver(Node node)
    {
        var order = node.GetInParents<Canvas>()!.SortingOrder;
        return [.. Run.Stage.Root.GetInChildren<Canvas>()
            .Where(canvas => canvas.IsLive && canvas.SortingOrder >= order && !node.Subtree().Contains(canvas.Node)
                && !canvas.Node.Subtree().Contains(node))
            .Select(canvas => canvas.Node)];
    }

    /// <summary>Whether a tap on the node's centre would reach its own control.</summary>
    public bool CanReach(Node node) =>
        node.IsLive && InputRouter.Nearest<IPressable>(Run.Input.TopHit(node.CanvasPosition)) is Component reached
        && (reached == InputRouter.Nearest<IPressable>(node) || node.Subtree().Contains(reached.Node));

    public void TapAt(Vector2 point)
    {
        Run.Input.PointerDown(point);
        Run.Input.PointerUp(point);
        Step(FramesAfterInput);
    }

    /// <summary>Presses at the first point, moves through the others over a few frames each, and lets go.</summary>
    public void Drag(params Vector2[] points)
    {
        const int framesPerLeg = 8;
        Run.Input.PointerDown(points[0]);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (var frame = 1; frame <= framesPerLeg; frame++)
            {
                Run.Input.PointerMove(Vector2.Lerp(from, to, (float)frame / framesPerLeg));
                Step();
            }
        }
        Run.Input.PointerUp(points[^1]);
        Step(FramesAfterInput);
    }

    /// <summary>Turns the mouse wheel over a node; negative notches go down the list.</summary>
    public void Wheel(string path, float notches)
    {
        Run.Input.PointerMove(Find(path).CanvasPosition);
        Run.Input.Wheel(notches);
        Step(FramesAfterInput);
    }

    /// <summary>Taps a field and types a text in place of what it held.</summary>
    public void Type(string path, string text)
    {
        Tap(Find(path).GetInChildren<InputField>().First().Node);
        Press(Key.Control, Key.A);
        Press(Key.Backspace);
        Note($"type {text}");
        Run.Input.Type(text);
        Step();
    }

    /// <summary>Holds keys together for one frame.</summary>
    public void Press(params Key[] keys)
    {
        Array.ForEach(keys, Run.Input.KeyDown);
        Step();
        Array.ForEach(keys, Run.Input.KeyUp);
    }

    private IEnumerable<Label> Labels(string? path) =>
        (path is null ? Run.Stage.Root : Find(path)).LiveSubtree().Select(node => node.Get<Label>()).OfType<Label>();
}
