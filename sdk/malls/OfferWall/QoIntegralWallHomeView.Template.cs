namespace Quarlo.Sdk.Malls;

public partial class QoIntegralWallHomeView
{
    private Image img = null!;

    // Like the posters under it, the title is not made for every language.
    private static string Title => LanguagesTool.Ins.GetCountryCode() switch
    {
        ECountryCode.RU => "Попробуйте новинку",
        ECountryCode.BR => "Conheça um app novo",
        ECountryCode.ID => "Coba aplikasi baru",
        _ => "Try a new app",
    };

    protected override Node Build() =>
        Dialog(Title, CloseView,
            Picture(520, 632, "apps").Named("Poster").As(out img),
            BigButton(Texts.Get("GO"), Tone.Blue, OnOpenClick).Named("Open").Pulsing(1.04f));
}
