namespace Quarlo.Sdk.Events;

public partial class QoPopUpAdView
{
    private Node close = null!;
    private Image img = null!;

    // The button belongs to the poster, which is made for a market rather than for a language.
    private static string InstallCaption => Account.Currency switch
    {
        "IDR" => "Instal",
        "BRL" => "Instalar",
        _ => "Install",
    };

    protected override Node Build() => Overlay(Column(
        PosterFrame.Around(PosterFrame.Poster().As(out img), CloseButton(CloseView).As(out close)),
        BigButton(InstallCaption, Tone.Green, OnOpenClick).Named("Open").Pulsing(1.04f)).Gap(Spacing.Large));
}
