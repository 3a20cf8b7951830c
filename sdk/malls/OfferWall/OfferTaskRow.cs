/*
 * Draws one task and restyles itself whenever it is given another state. Create builds the nodes
 * and fills the row's fields on the way, so Show can only be called on a row that came from it.
 * The caller works out the state and sets the button's click action; the row only remembers the
 * state last shown.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>How one task of an app looks: its reward, its progress and its button.</summary>
internal sealed class OfferTaskRow(QoIntegralItemTask task) : Component
{
    private Label progress = null!;
    private ProgressBar bar = null!;
    private Button button = null!;
    /// <summary>
    /// Holds Install, the enum's first value, until Show is first called.
    /// </summary>
    private OfferTaskState shown;

    public Button Button => button;

    /// <summary>The claim of the row's task, which a second tap of its button tries again.</summary>
    public RequestId Claiming { get; } = new();

    public static OfferTaskRow Create(QoIntegralItemTask task, bool isCash)
    {
        var row = new OfferTaskRow(task);
        ListRow(
                Column(
                        Art(isCash ? "cash" : "gem", 50).Named("icon"),
                        Text("+" + task.amount.ToCurrencyString(), Styles.Small.In(Palette.Warm)).Named("Reward"))
                    .Gap(0).Padded(Spacing.Tight, 4).Wide(112).Backed(Shapes.Well),
                Lines(
                        Prose(MallTitles.Of(task.title)).Named("des").Configure<Label>(title => title.IsPlain = true),
                        Row(Bar(height: 16).As(out row.bar), Text(style: Styles.Caption).Named("progress").As(out row.progress)))
                    .Gap(Spacing.Tight),
                SmallButton("", Tone.Blue, null, "video").Named("btn").Wide(176).As(out row.button))
            .Named($"Task{task.id}").Padded(Spacing.Small, 10).Add(row);
        // The condition reads the state when it is run, not when the row is built, so a row that
        // has gone from Claim to Received no longer meets it.
        row.button.Node.PaysFor(row.Claiming, () => row.shown == OfferTaskState.Claim && task.video == 1);
        return row;
    }

    public void Show(OfferTaskState state)
    {
        // Only Go uses currentLevel. With 5 levels, Install shows 0, while Claim and Received show
        // 5 even if currentLevel has run on to 7.
        var (done, color, tone, caption) = state switch
        {
            OfferTaskState.Install => (0, Palette.Muted, Tone.Pink, "Install"),
            OfferTaskState.Go => (task.currentLevel, Tone.Blue.Lip, Tone.Blue, "GO"),
            OfferTaskState.Claim => (task.levels, Palette.Good, Tone.Green, "Claim"),
            _ => (task.levels, Palette.Muted, Tone.Purple, "Received"),
        };
        (progress.Text, progress.Color) = (Tally.Of(done, task.levels), color);
        bar.Show(done, task.levels);
        button.Restyle(tone);
        button.Caption().Text = Texts.Get(caption);
        button.Interactable = state != OfferTaskState.Received;
        shown = state;
    }
}
