namespace Quarlo.Harness;

/// <summary>Finds what does not fit on a screen.</summary>
public static class ScreenAudit
{
    private const float Tolerance = 1.5f;

    // Below this share of its size, text that shrank to fit no longer reads.
    private const float LeastShrink = 0.6f;

    /// <summary>Words of our texts that the system's dictionary splits, so that the texts keep them whole with joiners.</summary>
    public static readonly IReadOnlyList<string> KeptWords = ["อินเทอร์เฟซ", "ที่อยู่"];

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

    /// <summary>Whether a line that began at this place of a text as it is read would split one of the kept words.</summary>
    public static bool SplitsAKeptWord(string text, int start) => KeptWords.Any(word =>
        Enumerable.Range(Math.Max(0, start - word.Length + 1), Math.Min(start, word.Length - 1))
            .Any(at => text.AsSpan(at).StartsWith(word, StringComparison.Ordinal)));

    // A line of a script written without spaces may only end where a word ends: never where it was cut for length, nor
    // inside a kept word, and, with a dictionary, only where the dictionary sees a word end.
    private static string? BreakInsideAWord(Label label)
    {
        var text = label.LaidOutText;
        if (!text.Any(WordBreaker.IsWrittenWithoutSpaces))
            return null;
        var words = Run.Current.Options.Words?.WordEnds(text);
        var cuts = label.Cuts.ToHashSet();
        var read = label.PlainText;
        return label.LineStarts.Select(start => (Start: start, Read: WordJoiner.Remove(text[..start]).Length))
            .Where(line => cuts.Contains(line.Start) || (words is not null && !words[line.Start])
                || SplitsAKeptWord(read, line.Read))
            .Select(line => read.Insert(line.Read, "|")).FirstOrDefault();
    }

    // What a tile writes on itself, its caption aside, must stand beside its drawing.
    private static IEnumerable<Label> CoveringTexts(Node icon) => icon.Parent!.LiveSubtree()
        .Where(node => node.Name != "Caption" && !icon.Subtree().Contains(node))
        .Select(node => node.Get<Label>()).OfType<Label>()
        .Where(label => label.Text.Length > 0 && label.Node.CanvasBounds.Overlaps(icon.CanvasBounds.Inset(Tolerance)));

    private static bool IsClipped(Node? node) => node is not null && (node.Clips || IsClipped(node.Parent));
}
