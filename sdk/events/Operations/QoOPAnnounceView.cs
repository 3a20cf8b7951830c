/*
 * Create builds the tab and puts the announcement in its label; the height of the text box follows
 * in OnStart, from the label's size.
 */
namespace Quarlo.Sdk.Events;

/// <summary>The centre's tab with the current announcement.</summary>
public sealed class QoOPAnnounceView : Component
{
    private const float TallestText = 520;

    private Label des = null!;
    private Node textBox = null!;

    public static Node Create(QoPopUpAnnounceConfig config)
    {
        var view = new QoOPAnnounceView();
        var tab = Column(
            Headline.Poster(Showpiece("megaphone", 190), Texts.Get("AnnounceTitle"), Tone.Pink),
            Well(Scroll(Prose(style: Styles.Body).Named("Text").As(out view.des)).As(out view.textBox))).Carrying(view);
        view.RestConfig(config);
        return tab;
    }

    public void RestConfig(QoPopUpAnnounceConfig config) => des.Text = config.content;

    /// <summary>
    /// Short text gets a box of its own height and long text scrolls: 300 stays 300, while 800 is
    /// cut to 520.
    /// </summary>
    protected override void OnStart() => textBox.Tall(Math.Min(des.Node.Size.Y, TallestText));
}
