/*
 * Supplies the building blocks of a cash-out dialog. Frame sets the amount above a column of
 * panels, InputPanel asks for an account, and SendPanel names the payee for confirmation. Both
 * panels take their pair of buttons from Answers, and leave the nodes that change later in fields.
 */
namespace Quarlo.Sdk.Rewards;

public partial class CashOutPage
{
    /// <summary>
    /// These stay null until InputPanel or SendPanel has run, so a page that builds only one of the
    /// panels must not touch the other's fields.
    /// </summary>
    private protected Node inputBg = null!, sendBg = null!;
    private protected InputField emailInput = null!;
    private protected Label emailText = null!;

    private Node panels = null!, amountCaption = null!;
    private Label amountText = null!;

    /// <summary>The dialog around a page's panels, of which one shows at a time.</summary>
    protected Node Frame(Node emblem, params IEnumerable<Node> steps) =>
        Dialog(Texts.Get("CashOut"), null,
            Plate(Tone.Purple, Row(
                Layers(Glow(190).Pin(Anchors.Centre), emblem.Bobbing(6)).Sized(140),
                Column(
                    Text(Texts.Get("CashOutAmount"), Styles.Small.On(Tone.Purple)).As(out amountCaption),
                    Text(style: Styles.Title with { Size = 56 }).Named("Amount").As(out amountText)).Gap(0))),
            Column(steps).As(out panels),
            Paragraph(Texts.Get("CashOutNote"), Styles.Caption)).Named("CashOut");

    protected Node InputPanel(string label, string example, Node? above = null, Node? below = null) => Column(
        above,
        LabelledField(label, example).Named("Account").As(out emailInput),
        below,
        Answers(Texts.Get("OK"), "Ok", OnOkClick, Texts.Get("Cancel"), "Cancel", OnCancelClick)).As(out inputBg);

    /// <summary>
    /// The payee label is created without text, so emailText has to be filled before the player is
    /// asked to confirm.
    /// </summary>
    protected Node SendPanel(Node wallet, Node? details = null) => Column(
        Paragraph(Texts.Get("CashOutConfirm")),
        Well(wallet, Paragraph(style: Styles.Heading).Named("Payee").As(out emailText), details),
        Answers(Texts.Get("Confirm"), "Send", OnSendClick, Texts.Get("CashOutBack"), "Back", OnBackClick)).As(out sendBg);

    /// <summary>A panel's main button and, under it, the quiet one, which is the way back that Escape takes too.</summary>
    protected static Node Answers(string yes, string yesName, Action onYes, string no, string noName, Action onNo) =>
        Column(BigButton(yes, Tone.Green, onYes).Named(yesName), TextButton(no, onNo).Named(noName).GoesBack())
            .Gap(Spacing.Tight);
}
