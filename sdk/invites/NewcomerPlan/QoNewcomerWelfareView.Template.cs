/*
 * Lays out the welcome dialog from the plan that the other half of the class takes from the model,
 * with the currency symbol at size 70. The button runs StartClick, which flushes the entrance
 * before closing the page.
 */
namespace Quarlo.Sdk.Invites;

public partial class QoNewcomerWelfareView
{
    protected override Node Build() =>
        Dialog(Texts.Get("NewcomerWelcome"), null,
            Showpiece("plans/week", 210).With(
                Art("cash", 100).Pin(Anchors.Centre, -160, -50).Rotated(16),
                Art("gift", 96).Pin(Anchors.Centre, 160, -50).Rotated(-12),
                Confetti()),
            Paragraph(Texts.Format("NewcomerPitch", plan.duration)),
            Plate(Tone.Purple, Text(QonewcomerTask.Money(plan.initAmount, 70), Styles.Hero.In(Palette.Gold)).Named("Amount"))
                .Padded(new Insets(24, 8, 24, 18)),
            BigButton(Texts.Get("NewcomerStart"), Tone.Green, StartClick).Named("Start").Pulsing(1.04f));
}
