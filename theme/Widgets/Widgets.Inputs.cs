/*
 * Builds input controls as node trees that carry an InputField, Toggle or Dropdown. Those
 * components hold the state, and the methods here supply the looks: the Look callbacks turn on or
 * off into visibility, sprite and position, acting on nodes captured with As while the tree is
 * built. OptionList makes the rows for Choice and reports a tap back through Choose.
 */
namespace Quarlo.Theme;

public static partial class Widgets
{
    /// <summary>An <see cref="InputField"/>.</summary>
    public static Node Field(string placeholder = "")
    {
        var field = new InputField(Styles.Body, Palette.Muted.Faded(0.75f), Tone.Blue.Light, new Insets(22, 4));
        field.Placeholder.Text = placeholder;
        return Shape(Shapes.Card).Sized(Length.Fill, 78).Carrying(field);
    }

    /// <summary>A field with its name above it.</summary>
    public static Node LabelledField(string label, string placeholder = "") =>
        Lines(Text(label, Styles.Small).Margins(left: Spacing.Small), Field(placeholder)).Gap(Spacing.Tight);

    /// <summary>A <see cref="Toggle"/> as a box with a tick and a text.</summary>
    public static Node Checkbox(string text, TextStyle? style = null) => Row(
            Shape(Shapes.Card).Sized(52).With(Art("tick", 52).As(out var tick)),
            Text(text, style ?? Styles.Small))
        .Wide(Length.Fit).Carrying(new Toggle { Look = on => tick.Active = on });

    /// <summary>A <see cref="Toggle"/> as a sliding switch.</summary>
    public static Node Slider()
    {
        // The track has no sprite until Look sets one.
        var track = Shape(null).Sized(112, 60).With(Shape(Tone.Cream.Disc).Sized(52).As(out var knob)).As(out Image groove);
        return track.Carrying(new Toggle
        {
            Look = on =>
            {
                (groove.Sprite, groove.Color) = on ? (Tone.Green.Pill, Color.White) : (Shapes.Round, Palette.Groove);
                // With a track of 112 and a knob of 52, an offset of 26 leaves a rim of 4 at
                // either end.
                knob.MoveTo(new Vector2(on ? 26 : -26, 0), 0.12f);
            },
        });
    }

    /// <summary>A <see cref="Dropdown"/>.</summary>
    public static Node Choice(params string[] options) =>
        ListRow(Text().Fill().Aligned(Anchors.Left).As(out Label caption), Glyph("down", 28, Palette.Muted))
            .Padded(22, 4).Tall(78).Carrying(new Dropdown(caption, OptionList) { Options = options });

    /// <summary>
    /// The chosen row's ground is decided while the list is built, so a later change of Value does
    /// not move it.
    /// </summary>
    private static Node OptionList(Dropdown dropdown)
    {
        const float rowHeight = 68;
        var rows = dropdown.Options.Select((option, i) =>
            Row(Text(option).Fill().Aligned(Anchors.Left)).Named($"Option{i}").Padded(14, 0).Tall(rowHeight)
                .Backed(i == dropdown.Value ? Shapes.Well : null).Tappable(() => dropdown.Choose(i)));
        // The 28 is the padding above and below. Three options give 232; ten stop at 470, with six
        // and a half rows in view and the rest reached by scrolling.
        return Column(Scroll(rows).Gap(0)).Padded(14)
            .Tall(Math.Min(dropdown.Options.Count, 6.5f) * rowHeight + 28).Backed(Shapes.Bubble);
    }
}
