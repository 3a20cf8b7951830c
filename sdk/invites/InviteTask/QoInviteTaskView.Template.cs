/*
 * Lays out the invite task's page and hands its controls to the fields that the view's logic
 * fills. Build returns two layers: the page itself and, over it, a hidden card for a friend's user
 * ID. Texts, bar and list start out empty; OnStart and UpdateView give them their content, and the
 * buttons lead straight to the view's handlers.
 */
namespace Quarlo.Sdk.Invites;

public partial class QoInviteTaskView
{
    /// <summary>
    /// Both sit on the same scroll node in Build: this one makes and fills the cells, the other
    /// tells when the bottom is reached.
    /// </summary>
    private readonly QoScrollGridVertical scrollGridVertical = new() { spacing = Spacing.Small };
    private readonly QoScrollRectControl scrollRectControl = new();

    /// <summary>
    /// These stay null until Build sets them through As or Bind, so no code may use them before
    /// that, and a new control needs its own binding there.
    /// </summary>
    private Label inviteTargetText = null!, inviteReward = null!, progressText = null!, userIdText = null!;
    private Button inviteBtn = null!, creditCardBtn = null!;
    private Node closeBtn = null!, withdraw = null!, empty = null!, userIdBg = null!;
    private ProgressBar slider = null!;
    private Image userIdFace = null!;

    /// <summary>
    /// The card button starts hidden, because UpdateView alone decides whether it shows.
    /// </summary>
    protected override Node Build() => Layers(
        FullPage(Texts.Get("InviteTitle"), CloseView, null,
            Plate(Tone.Blue,
                Row(
                    FriendWidgets.Party(280),
                    Column(
                        Paragraph(style: Styles.Heading.On(Tone.Blue)).Named("Target").As(out inviteTargetText),
                        Text(style: Styles.Hero.On(Tone.Blue).In(Palette.Gold)).Named("Reward").As(out inviteReward)).Gap(0)),
                Row(
                    Bar(Tone.Yellow, 44, onDark: true).As(out slider)
                        .With(Text(style: Styles.Body.On(Tone.Yellow)).Named("Progress").As(out progressText)),
                    MediumButton(Texts.Get("CashOut"), Tone.Yellow, OnWithDraw).Named("Withdraw").As(out withdraw))
                .Gap(Spacing.Medium)),
            Panel(
                Row(Prose(Texts.Get("InviteGoals"), Styles.Caption), Badge(Texts.Get("Sample"), Tone.Purple))
                    .Padded(Spacing.Small, 0),
                Scroll().Named("Friends").Carrying(scrollGridVertical).Carrying(scrollRectControl),
                FriendWidgets.NoFriends().As(out empty)).Gap(Spacing.Small).Padded(new Insets(20, 20, 20, 32)).Fill(),
            Row(
                FriendWidgets.InviteButton(Invite).As(out inviteBtn),
                EntranceButton("card", size: 104).Named("Card").Hidden().As(out creditCardBtn)
                    .Configure<Button>(button => button.OnClick = OnCreditClick)).Gap(Spacing.Medium))
        .Bind("Root/Close", out closeBtn),
        Dialog(Texts.Get("User ID"), null,
                Picture(170, 170).As(out userIdFace),
                Well(FriendWidgets.PlainText("", Styles.Heading).Named("UserId").As(out userIdText)),
                BigButton(Texts.Get("OK"), Tone.Green, CloseUserIdBg).Named("OK").GoesBack())
            .Named("UserIdCard").Hidden().As(out userIdBg)).Fill();
}
