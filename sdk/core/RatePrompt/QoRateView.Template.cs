/*
 * Builds the rating dialog and keeps hold of the parts that change later: OnStartClick swaps the
 * star sprites, and OnStart fills both texts, left empty here because the configuration arrives
 * after Build.
 */
namespace Quarlo.Sdk;

public partial class QoRateView
{
    private readonly Image[] img_stars = new Image[Stars];
    private Label titleText = null!, contentText = null!;

    protected override Node Build()
    {
        var dialog = Dialog("", CloseView,
            Showpiece("mascot", 210),
            Paragraph().As(out contentText),
            Well(Row(Enumerable.Range(1, Stars).Select(Star))),
            BigButton(Texts.Get("OK"), Tone.Green, OnOKClick).Named("OK"));
        titleText = dialog.Find("Root/Dialog/Title")!.Get<Label>()!;
        return dialog;
    }

    /// <summary>
    /// Numbers start at 1 and array slots at 0, so Star1 sits in slot 0.
    /// </summary>
    private Node Star(int number) =>
        Art("star", 86).Named($"Star{number}").As(out img_stars[number - 1]).Tappable(() => OnStartClick(number));
}
