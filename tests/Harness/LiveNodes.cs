namespace Quarlo.Harness;

public static class LiveNodes
{
    /// <summary>The node and everything below it that is live, in drawing order.</summary>
    public static IEnumerable<Node> LiveSubtree(this Node top)
    {
        var waiting = new Stack<Node>([top]);
        while (waiting.TryPop(out var node))
        {
            if (!node.IsLive)
                continue;
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                waiting.Push(node.Children[i]);
        }
    }
}
