/*
 * Lays out the record page: a drawing with a note on top, and below it a scrolling list that
 * shares its panel with a centred notice for when there are no rows. Build keeps the list and the
 * notice in fields that AddRows fills and toggles, so rows can be added only after Build has run.
 * RecordItem makes the node of one row, and leaves out its side column when the row has neither
 * type nor state.
 */
namespace Quarlo.Sdk.Rewards;

public partial class RecordListView
{
    private ScrollView list = null!;
    private Node empty = null!;

    protected sealed override Node Build() =>
        FullPage(Texts.Get("Records"), CloseView, null,
            DarkPanel(Row(Art(art, 120).Bobbing(5), Prose(Texts.Get(noteKey), Styles.Small.OnDark())).Gap(Spacing.Medium)),
            Panel(
                Scroll().Named("List").As(out list).Carrying(ScrollRectControl),
                EmptyList(Texts.Get("NoRecords")).Pin(Anchors.Centre).As(out empty)).Fill());

    // The states' colours are bright, so they stand on a dark strip.
    private static Node RecordItem(RecordRow row) => ListRow(
        Art(row.Art, 72),
        Lines(
            Text(row.Count, Styles.Heading).Named("Count"),
            Text(row.Time, Styles.Caption).Named("Time")),
        row is { Type: null, State: null } ? null : Column(
            row.Type is null ? null : Text(row.Type, Styles.Small.In(Palette.Accent)).Named("Type"),
            row.State is not { } state ? null
                : Row(Text(state.Text, Styles.Caption.In(state.Color)).Named("State")).Padded(16, 0).Tall(44)
                    .Backed(state.Text.Length > 0 ? Shapes.Round : null, Palette.Night))
            .Gap(Spacing.Tight).Wide(200)).Named("Row");
}
