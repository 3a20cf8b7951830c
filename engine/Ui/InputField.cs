namespace Quarlo.Engine;

/// <summary>One line of typed text, with caret, selection, clipboard and input-method support.</summary>
public sealed class InputField : Control, IPressable, IDraggable
{
    // The caret's width and a pixel of room beside it.
    private const float CaretWidth = 4;

    private readonly TextBuffer buffer = new();
    private readonly Label label;
    private readonly Node window, line, caret, highlight;
    private string composition = "";
    private float blink;

    // Where the caret and the end of the text stand on the line, and how far the line is scrolled to the left.
    private float caretX, textWidth, scroll;

    public InputField(TextStyle style, Color hintColor, Color selectionColor, Insets padding)
    {
        label = new Label("", style) { IsPlain = true, MinScale = 1 };
        Placeholder = new Node("Placeholder").Fill().Add(new Label("", style.In(hintColor)) { Alignment = Anchors.Left });
        caret = Mark(style.Color, style.Size).Wide(CaretWidth - 1);
        highlight = Mark(selectionColor, style.Size);
        line = new Node().FillHeight().Pin(Anchors.Left).With(highlight, new Node("Text").Carrying(label), caret);
        window = new Node { Margin = padding }.Fill().Clipped().With(Placeholder, line);
    }

    /// <summary>Raised on every change, typed or set by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    public Label Placeholder { get; }
    public bool Interactable { get; set; } = true;
    public int CharacterLimit { get; set; } = 256;

    /// <summary>Which characters can be typed or pasted; all printable ones when null.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public string Text
    {
        get => buffer.Text;
        set => Edit(() => buffer.Reset(value ?? ""));
    }

    public bool IsFocused => Run.Current.Input.Focused == this;

    public override Cursor Cursor => Interactable ? Cursor.Text : Cursor.Arrow;

    void IPressable.OnPress(Vector2 point) => PlaceCaret(point, Run.Current.Input.IsHeld(Key.Shift));

    void IPressable.OnRelease(Vector2 point, bool isTap) => Refresh();

    void IDraggable.OnDrag(Vector2 point, Vector2 delta) => PlaceCaret(point, selecting: true);

    void IDraggable.OnEndDrag() => Refresh();

    /// <summary>
    /// Puts what is typed or pasted in place of the selection. Characters that the field refuses are left out; when none is
    /// left, the text and the selection stay as they were.
    /// </summary>
    internal void Insert(string text)
    {
        var accepted = string.Concat(text.Where(typed => !char.IsControl(typed) && Accepts?.Invoke(typed) != false));
        Edit(() =>
        {
            composition = "";
            if (accepted.Length > 0)
                buffer.Replace(accepted, CharacterLimit);
        });
    }

    internal void Compose(string text) => Edit(() => composition = text);

    internal void OnKey(Key key, bool control, bool shift)
    {
        // While a word is being composed, the keys belong to the input method.
        if (composition.Length > 0)
            return;
        var device = Run.Current.Device;
        switch (key)
        {
            case Key.Left or Key.Right: Edit(() => buffer.Move(key == Key.Right, shift)); break;
            case Key.Home or Key.End: Edit(() => buffer.MoveTo(key == Key.End ? Text.Length : 0, shift)); break;
            case Key.Backspace or Key.Delete: Edit(() => buffer.Delete(key == Key.Delete)); break;
            case Key.Enter or Key.Escape: Run.Current.Input.Focus(null); break;
            case Key.Tab: FocusNeighbour(shift ? -1 : 1); break;
            case Key.A when control: Edit(buffer.SelectAll); break;
            case Key.V when control: Insert(device.Clipboard); break;
            case Key.C or Key.X when control && buffer.Selection.Length > 0:
                device.Clipboard = buffer.Selection;
                if (key == Key.X)
                    Edit(() => buffer.Delete(forward: false));
                break;
        }
    }

    internal void OnBlur()
    {
        Compose("");
        EditEnded?.Invoke(Text);
    }

    protected override void OnCreate() => Node.With(window);

    protected override void OnStart() => Refresh();

    protected override void OnFrame(float seconds)
    {
        if (!IsFocused)
        {
            caret.Alpha = 0;
            return;
        }
        caret.Alpha = (blink += seconds) % 1 < 0.6f ? 1 : 0;
        // The field may have been laid out anew, narrower or wider, since the text last changed. A field without the keyboard
        // went back to the start of its text when it lost it, so only the focused one follows its caret.
        Follow();
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Run.Current.Input.Focus(null);
    }

    private static Node Mark(Color color, float size) =>
        new Node().Sized(0, size * 1.2f).Pin(Anchors.Left).Carrying(new Solid { Color = color });

    private void FocusNeighbour(int direction)
    {
        var fields = Node.GetInParents<Canvas>()!.Node.GetInChildren<InputField>()
            .Where(other => other == this || other is { IsLive: true, Interactable: true }).ToList();
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        Run.Current.Input.Focus(next);
        next.Edit(next.buffer.SelectAll);
    }

    private void PlaceCaret(Vector2 point, bool selecting)
    {
        var x = line.FromCanvas(point).X + line.Size.X / 2;
        Edit(() => buffer.MoveTo(buffer.Stops.MinBy(stop => Math.Abs(label.Measure(Text[..stop]) - x)), selecting));
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        Refresh();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Refresh()
    {
        label.Text = Text.Insert(buffer.Caret, composition);
        Placeholder.Node.Active = label.Text.Length == 0;
        var (start, end) = composition.Length > 0
            ? (buffer.Caret, buffer.Caret + composition.Length)
            : (buffer.SelectionStart, buffer.SelectionEnd);
        var left = label.Measure(label.Text[..start]);
        (caretX, textWidth) = (label.Measure(label.Text[..(buffer.Caret + composition.Length)]), label.Measure(label.Text));
        highlight.At(left, 0).Wide(IsFocused ? label.Measure(label.Text[..end]) - left : 0);
        caret.At(caretX, 0);
        Follow();
        blink = 0;
    }

    /// <summary>
    /// Scrolls the line as little as keeps the caret in view, with a quarter of the width of text before it where there is
    /// so much, and with no room after the end of the text while some of it is hidden before.
    /// </summary>
    private void Follow()
    {
        var room = window.Size.X - CaretWidth;
        var least = Math.Max(Math.Min(0, room / 4 - caretX), Math.Min(0, room - textWidth));
        scroll = IsFocused ? Math.Min(Math.Max(scroll, least), Math.Min(0, room - caretX)) : 0;
        if (line.Position.X != scroll)
            line.At(scroll, 0);
    }
}
