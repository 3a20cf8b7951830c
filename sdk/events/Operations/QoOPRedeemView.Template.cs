/*
 * Builds the redeem tab: a decorated headline, the code field with its hint, and the button that
 * starts the redemption.
 */
namespace Quarlo.Sdk.Events;

public partial class QoOPRedeemView
{
    private InputField codeInput = null!;

    public static Node Create()
    {
        // Made before the tree, because building the tree fills its codeInput and binds its click
        // handler. OnRedeemClick reads that field, so a view is only usable when made here.
        var view = new QoOPRedeemView();
        return Column(
            Headline.Poster(
                Showpiece("chest-open", 270).With(
                    Art("gem", 96).Pin(Anchors.Centre, -200, 60).Rotated(14).Bobbing(12, 1.4f),
                    Art("coin", 88).Pin(Anchors.Centre, 200, 90).Bobbing(12, 1.7f),
                    Art("ticket", 130).Pin(Anchors.Centre, 180, -100).Rotated(12)),
                Texts.Get("RedeemHeadline"),
                Tone.Purple),
            Well(
                Field(Texts.Get("RedeemPlaceholder")).Named("Code").As(out view.codeInput),
                Paragraph(Texts.Get("RedeemHint"), Styles.Small)),
            BigButton(Texts.Get("OperationsRedeem"), Tone.Green, view.OnRedeemClick).Named("Submit")).Carrying(view);
    }
}
