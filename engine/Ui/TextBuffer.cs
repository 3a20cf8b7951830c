using System.Globalization;

namespace Quarlo.Engine;

/// <summary>A line of text under edit, with its caret and selection. The caret never lands inside a composed character.</summary>
internal sealed class TextBuffer
{
    private int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The places where the caret can stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public void Reset(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selecting) => (Caret, anchor) = (index, selecting ? anchor : index);

    public void Move(bool forward, bool selecting) => MoveTo(
        !selecting && anchor != Caret ? forward ? SelectionEnd : SelectionStart
            : forward ? Stops.FirstOrDefault(stop => stop > Caret, Caret)
            : Stops.LastOrDefault(stop => stop < Caret),
        selecting);

    /// <summary>Puts text in place of the selection, as much of it as the limit allows.</summary>
    public void Replace(string text, int limit)
    {
        var room = Math.Max(limit - (Text.Length - Selection.Length), 0);
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(stop => stop <= room)];
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length, selecting: false);
    }

    public void Delete(bool forward)
    {
        if (anchor == Caret)
            Move(forward, selecting: true);
        Replace("", int.MaxValue);
    }
}
