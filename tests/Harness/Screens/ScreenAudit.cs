namespace Quarlo.Harness;

/// <summary>Finds what does not fit on a screen.</summary>
public static class ScreenAudit
{
    private const float Tolerance = 1.5f;

    // Below this share of its size, text that shrank to fit no longer reads.
    private const float LeastShrink = 0.6f;

    public static IEnumerable<string> Flaws(Node root)
    {
        foreach (var node in root.LiveSubtree().Where(node => node.Size != Vector2.Zero))
        {
            if (node.Get<Layout>() is { Overflow: > Tolerance } layout)
                yield return $"the content of \"{node}\" overflows by {layout.Overflow:0}";
            if (node.Name == "Dialog" && node.Size.Y > node.Parent!.Size.Y - 90)
                yield return $"\"{node}\" is too tall for the screen";
            if (node.Name == "Icon" && CoveringTexts(node).FirstOrDefault() is { } cover)
                yield return $"\"{cover.PlainText}\" covers the drawing of \"{node.Parent}\"";
            if (node.Get<Label>() is not { Text.Length: > 0 } label)
                continue;
            if (label.Overflows)
                yield return $"\"{label.PlainText}\" overflows its box in \"{node}\"";
            if (label.FittedScale < LeastShrink - 0.001f)
                yield return $"\"{label.PlainText}\" is shrunk to {label.FittedScale:P0} of its size in \"{node}\"";
            if (label.LacksGlyphs)
                yield return $"\"{label.PlainText}\" lacks a glyph in \"{node}\"";
            if (BreakInsideAWord(label) is { } broken)
                yield return $"\"{broken}\" is broken inside a word in \"{node}\"";
            if (!IsClipped(node) && node.CanvasBounds.Inset(Tolerance) is var box
                && !(root.Bounds.Contains(box.Min) && root.Bounds.Contains(box.Max)))
                yield return $"\"{label.PlainText}\" leaves the screen in \"{node}\"";
        }
    }

    // A line of a script written without spaces may only end where its dictionary sees the end of a word.
    private static string? BreakInsideAWord(Label label)
    {
        var text = label.PlainText;
        if (!text.Any(WordBreaker.IsWrittenWithoutSpaces))
            return null;
        var breaker = WordBreaker.System ?? throw new InvalidOperationException("The screens need the system's ICU.");
        var words = breaker.WordEnds(text);
        return label.LineStarts.Where(start => !words[start]).Select(start => text.Insert(start, "|")).FirstOrDefault();
    }

    // What a tile writes on itself, its caption aside, must stand beside its drawing.
    private static IEnumerable<Label> CoveringTexts(Node icon) => icon.Parent!.LiveSubtree()
        .Where(node => node.Name != "Caption" && !icon.Subtree().Contains(node))
        .Select(node => node.Get<Label>()).OfType<Label>()
        .Where(label => label.Text.Length > 0 && label.Node.CanvasBounds.Overlaps(icon.CanvasBounds.Inset(Tolerance)));

    private static bool IsClipped(Node? node) => node is not null && (node.Clips || IsClipped(node.Parent));
}
