/*
 * Lays out the toast as one paragraph on a card, built fully transparent because PopUp fades it
 * in.
 */
namespace Quarlo.Sdk;

public partial class QoToastView
{
    private Node toast = null!;
    private Label contentText = null!;

    protected override Node Build() =>
        Column(Paragraph(style: Styles.Body.OnDark()).As(out contentText))
            .Padded(36, 22).Wide(Length.Fit).Margins(left: 40, right: 40).Backed(Shapes.NightCard).Faded(0).As(out toast);
}
