/*
 * Builds the ad limit dialog and stores its Countdown in countdown, which OnStart then begins, so
 * Build must run first.
 */
namespace Quarlo.Sdk;

public partial class QoAdLimitView
{
    private Countdown countdown = null!;

    protected override Node Build() =>
        Dialog(Texts.Get("AdLimitTitle"), OnClose,
            Showpiece("tv", 190),
            Paragraph(Texts.Get("AdLimitTips")),
            AmountChip("clock").Wide(330).Carrying(countdown = new Countdown()),
            BigButton(Texts.Get("OK"), Tone.Green, OnClose).Named("OK"));
}
