/*
 * Drives pointer, wheel, keyboard, clipboard and text composition through a headless run and
 * checks who receives them. Tests either use the helpers, such as Tap, Press and Drag, or call the
 * run's Input directly where the moment between down and up matters; after direct calls they Step
 * before looking at anything that a frame has to update. Buttons count into the shared taps field.
 * The tests of long text rely on two helpers at the end that measure how far a field has scrolled.
 */
namespace Quarlo.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly Headless run = new();
    private int taps;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_higher_canvas_takes_the_tap_unless_the_button_is_lifted_above_it()
    {
        var button = run.Show(BigButton("Go", Tone.Green, () => taps++), sortingOrder: 1);
        run.Show(Veil(), sortingOrder: 2);
        // The veil's canvas is above the button's, and Tap throws when its target is covered.
        Assert.Throws<PlayException>(() => run.Tap(button));

        button.Add(new Canvas { SortingOrder = 3 });
        run.Tap(button);
        // A drag that starts on the centre and is released 400 away must not count as a tap, so
        // taps stays at 1.
        run.Drag(Vector2.Zero, new Vector2(0, 400));
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// The cover appears in two ways, as a canvas added to the stage or as one already there that
    /// is switched on, and both must treat the finger alike.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_comes_up_under_a_finger_that_is_down_lets_its_tap_through_and_takes_the_next(bool isNewCanvas)
    {
        var board = run.Show(BigButton("Board", Tone.Green, () => taps++), sortingOrder: 1);
        var covers = 0;
        var cover = new Node("Cover").Fill().Carrying(new Canvas { SortingOrder = 2 }).TapArea(() => covers++);
        if (!isNewCanvas)
        {
            run.Run.Stage.Add(cover);
            cover.Get<Canvas>()!.Enabled = false;
        }

        // The finger goes down on the board, the cover appears over it, and the finger comes up
        // one frame later. The tap belongs to the board, where it began.
        run.Run.Input.PointerDown(board.CanvasPosition);
        run.Step();
        if (isNewCanvas)
            run.Run.Stage.Add(cover);
        else
            cover.Get<Canvas>()!.Enabled = true;
        run.Step();
        run.Run.Input.PointerUp(board.CanvasPosition);
        run.Step();
        Assert.Equal((1, 0), (taps, covers));

        run.TapAt(board.CanvasPosition);
        Assert.Equal((1, 1), (taps, covers));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_tapping_and_the_wheel_reports_its_end()
    {
        var ends = 0;
        run.Show(Scroll(Enumerable.Range(0, 30).Select(i => BigButton($"{i}", Tone.Blue, () => taps++)))
            .Named("List").Sized(500, 600).As(out ScrollView list));
        run.Drag(new Vector2(0, -120), new Vector2(0, 120));
        var released = list.Offset;
        run.Wait(2);
        // The drag covers 240, of which at least 200 must have moved the list by the release. At
        // least 50 more must follow in the two seconds after, so the list coasts.
        Assert.InRange(released, 200, list.Offset - 50);
        run.TapAt(new Vector2(0, 400));
        Assert.Equal(0, taps);

        // Subscribed after the drag, so that ends counts what the wheel causes and nothing
        // earlier.
        list.DragEnded += () => ends++;
        run.Wheel("List", -1);
        run.Wheel("List", -99);
        // Two turns of the wheel report one end, and a normalized position of 0 is the bottom of
        // the list.
        Assert.Equal((1, 0), (ends, list.NormalizedPosition));
    }

    [Fact]
    public void A_field_edits_whole_characters_with_selection_clipboard_and_composition()
    {
        run.Show(Field().Named("Field").As(out InputField field));
        // From "ab😀c", Left and Backspace remove the emoji whole, though it is two chars, leaving
        // "abc" with the caret before c. Shift+Home and Ctrl+X cut "ab", and pasting it at the end
        // gives "cab".
        run.Type("Field", "ab😀c\n");
        run.Press(Key.Left);
        run.Press(Key.Backspace);
        run.Press(Key.Shift, Key.Home);
        run.Press(Key.Control, Key.X);
        run.Press(Key.End);
        run.Press(Key.Control, Key.V);
        // Composed text is displayed but is not part of Text until it is typed, and Backspace
        // during composition leaves Text alone.
        run.Run.Input.Compose("に");
        run.Press(Key.Backspace);
        Assert.Equal(("cab", "cabに"), (field.Text, run.TextOf("Field")));

        field.CharacterLimit = 4;
        // With three characters present and a limit of four, the first of the two fits and the
        // other is dropped.
        run.Run.Input.Type("日本");
        Assert.Equal("cab日", field.Text);
        // The device holds a text input for as long as the field has the keyboard.
        Assert.NotNull(run.Device.TextInput);
        run.TapAt(new Vector2(0, 400));
        Assert.Null(run.Device.TextInput);
    }

    [Fact]
    public void A_long_text_stays_in_view_up_to_the_caret_as_it_is_edited_and_as_the_field_is_laid_out()
    {
        run.Show(Field().Named("Field").Wide(500).As(out InputField field));
        run.Tap("Field");
        // Ten thousand characters, of which the field keeps 256: 25 whole repeats and "Redeem".
        run.Device.Clipboard = string.Concat(Enumerable.Repeat("Redeem0123", 1000));
        run.Press(Key.Control, Key.V);
        Assert.Equal(256, field.Text.Length);
        AssertShownUpToCaret(field);

        foreach (Key[] keys in (Key[][])[[Key.Home], [Key.Shift, Key.End], [Key.Control, Key.A], [Key.End]])
        {
            run.Press(keys);
            AssertShownUpToCaret(field);
        }
        // Held down, the key repeats without coming up.
        for (var i = 0; i < 250; i++)
        {
            run.Run.Input.KeyDown(Key.Backspace);
            run.Step();
            AssertShownUpToCaret(field);
        }
        run.Run.Input.KeyUp(Key.Backspace);
        // 256 less 250 deletions leaves the first six characters.
        Assert.Equal("Redeem", field.Text);

        // Fills the field again, then walks the caret 30 to the left and deletes 30 in the middle
        // of the text.
        run.Press(Key.Control, Key.V);
        for (var i = 0; i < 60; i++)
        {
            run.Press(i < 30 ? Key.Left : Key.Backspace);
            AssertShownUpToCaret(field);
        }
        // No key is pressed after this change of width, so the layout itself has to bring the
        // caret back into view.
        field.Node.Width = 260;
        run.Step();
        AssertShownUpToCaret(field);
        field.Node.Width = 640;
        run.Press(Key.End);
        // A wider window with the caret at the end must not leave a gap after the text while its
        // start is hidden.
        field.Node.Width = 680;
        run.Step();
        AssertShownUpToCaret(field);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Tab")]
    [InlineData("a tap elsewhere")]
    [InlineData("hiding")]
    public void A_field_that_loses_the_keyboard_while_scrolled_goes_back_to_the_start_of_its_text(string lostBy)
    {
        run.Show(Lines(Field().Named("Code").Wide(500).As(out InputField field), Field().Named("Other")));
        run.Tap("Code");
        run.Device.Clipboard = string.Concat(Enumerable.Repeat("Redeem0123", 10));
        run.Press(Key.Control, Key.V);
        // A precondition: if nothing had scrolled, returning to the start would prove nothing.
        Assert.True(HiddenBeforeStart(field) > 100, "The text has not scrolled");

        switch (lostBy)
        {
            case "Enter": run.Press(Key.Enter); break;
            case "Tab": run.Press(Key.Tab); break;
            case "a tap elsewhere": run.TapAt(new Vector2(0, 600)); break;
            case "hiding":
                field.Node.Active = false;
                run.Step();
                field.Node.Active = true;
                break;
        }
        run.Step();
        Assert.False(field.IsFocused);
        Assert.Equal(0, HiddenBeforeStart(field), 0.5f);

        // Nor does a new layout bring the end back.
        field.Node.Width = 300;
        run.Step(2);
        Assert.Equal(0, HiddenBeforeStart(field), 0.5f);
    }

    /// <summary>
    /// The text is selected whole in two ways, by tabbing into the field or by Ctrl+A, and the
    /// outcome must be the same.
    /// </summary>
    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.A)]
    public void A_refused_character_changes_nothing_and_a_paste_keeps_only_what_the_field_accepts(Key select)
    {
        run.Show(Lines(Field().Named("Name"), Field().Named("Version").As(out InputField version)));
        (version.Text, version.Accepts) = ("2024", char.IsAsciiDigit);
        if (select == Key.Tab)
        {
            run.Tap("Name");
            run.Press(Key.Tab);
        }
        else
        {
            run.Tap("Version");
            run.Press(Key.Control, Key.A);
        }

        // Neither the x nor the "v." holds a digit, so nothing is inserted and the selected text
        // stays. From "v2.1" the digits 2 and 1 are kept, and they replace the selection.
        run.Run.Input.Type("x");
        run.Device.Clipboard = "v.";
        run.Press(Key.Control, Key.V);
        Assert.Equal("2024", version.Text);
        run.Device.Clipboard = "v2.1";
        run.Press(Key.Control, Key.V);
        Assert.Equal("21", version.Text);
    }

    [Fact]
    public void A_drop_down_opens_over_everything_and_closes_with_the_choice()
    {
        run.Show(Choice([.. Enumerable.Range(0, 20).Select(i => $"No. {i}")]).Named("Choice").As(out Dropdown choice));
        run.Tap("Choice");
        run.Tap("Option17");

        Assert.Equal(17, choice.Value);
        // The list of options is gone: the sole text left on the screen is the chosen one.
        Assert.Equal(["No. 17"], run.TextsIn());
    }

    /// <summary>How much of a field's text is scrolled out of its window on the left.</summary>
    private static float HiddenBeforeStart(InputField field)
    {
        // The text's parent is the line that scrolls, and that line's parent is the window. Single
        // throws if the field has no node of this name or several.
        var text = field.Node.Subtree().Single(node => node.Name == "Text");
        return text.Parent!.Parent!.CanvasBounds.Min.X - text.CanvasBounds.Min.X;
    }

    /// <summary>The caret is in the window, with the text before it shown for a fifth of the width at least, or all of it where
    /// it is shorter, and no room is left after the text while some of it is hidden before.</summary>
    private static void AssertShownUpToCaret(InputField field)
    {
        var text = field.Node.Subtree().Single(node => node.Name == "Text");
        var (line, window) = (text.Parent!, text.Parent!.Parent!.CanvasBounds);
        // The caret is the line's last child, so reordering those children breaks this helper.
        var (shown, caret) = (text.CanvasBounds, line.Children[^1].CanvasBounds.Min.X);
        Assert.InRange(caret, window.Min.X - 0.5f, window.Max.X - 3);
        // In a window 500 wide, a caret with 400 of text before it needs 100 of that in view, and
        // one with 30 before it needs all 30.
        Assert.True(caret - window.Min.X >= Math.Min(caret - shown.Min.X, window.Size.X / 5),
            $"Only {caret - window.Min.X:0} of the {caret - shown.Min.X:0} before the caret are shown");
        // Either the start of the text is in view, or its end reaches the window's right edge to
        // within 4.5.
        Assert.True(shown.Min.X >= window.Min.X - 0.5f || shown.Max.X >= window.Max.X - 4.5f,
            $"The text ends {window.Max.X - shown.Max.X:0} short of the field's end while {window.Min.X - shown.Min.X:0} are hidden");
    }
}
