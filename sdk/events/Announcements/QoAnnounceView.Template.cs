/*
 * Lays out the announcement dialog and captures the nodes that OnStart and CloseView need: the
 * text, the box whose height follows it, and the tick box.
 */
namespace Quarlo.Sdk.Events;

public partial class QoAnnounceView
{
    private Node textBox = null!, des = null!;
    private Toggle btnHide = null!;

    protected override Node Build() =>
        Dialog(Texts.Get("OperationsAnnounce"), CloseView,
            Showpiece("megaphone", 130),
            Well(Scroll(Prose(content).Named("Text").As(out des)).As(out textBox)),
            Checkbox(Texts.Get("AnnounceHide")).Named("Hide").As(out btnHide),
            BigButton(Texts.Get("OK"), Tone.Green, CloseView).Named("OK"));
}
