/*
 * Builds the page and hands its changing parts to fields through As(out ...), so those fields are
 * null until Build has run. The labels start empty: Init in the other half fills them, and
 * RefreshFriends fills the list. Clicks go to handlers in that half too.
 */
namespace Quarlo.Sdk.Invites;

public partial class QoOldInvitedView
{
    /// <summary>
    /// Internal because the guide points at both. FriendBtn is the cash-out button, not one about a
    /// single friend, and InvitedBtn sends an invitation.
    /// </summary>
    internal Button FriendBtn = null!, InvitedBtn = null!;

    /// <summary>
    /// Handed to SetClaimable along with whether the cash can be taken.
    /// </summary>
    private readonly Color color1 = Color.Rgb(0x33AD06);

    /// <summary>
    /// In order: how many friends earned the amount, the cash for one friend, and the cash not yet
    /// taken.
    /// </summary>
    private Label InvitationCountTxt = null!, InvitationSingleRewardTxt = null!, FriendRewardTxt = null!;
    private FriendList friends = null!;

    protected override Node Build() =>
        FullPage(Texts.Get("OldInvitedTitle"), CloseView, RuleBtnOnClick,
            Plate(Tone.Pink,
                Row(
                    Layers(Glow(290).Pin(Anchors.Centre), Art("invites/cash-friends", 250, 200).Bobbing(6)),
                    Column(
                        Paragraph(Texts.Get("OldInvited_tips"), Styles.Body.On(Tone.Pink)),
                        Text(style: Styles.Hero.On(Tone.Pink).In(Palette.Gold)).As(out InvitationSingleRewardTxt))
                    .Gap(0)),
                DarkPanel(Row(
                    Lines(
                        Text(style: Styles.Small.OnDark()).Named("Rewarded").As(out InvitationCountTxt),
                        Row(
                            Text(Texts.Get("GET") + ":", Styles.Small.OnDark()),
                            Text(style: Styles.Figure.In(Palette.Gold)).Named("Amount").As(out FriendRewardTxt))
                        .Aligned(Anchors.Left)),
                    MediumButton(Texts.Get("CashOut"), Tone.Green, FriendBtnOnClick).Named("Withdraw").Wide(220)
                        .Chooses().As(out FriendBtn)))
                .Padded(Spacing.Medium, Spacing.Small)),
            Row(
                Text(FriendWidgets.UserIdText(Account.Current.userId), Styles.Small.OnDark()).Named("MyId").FillWidth()
                    .Aligned(Anchors.Left),
                SmallButton(Texts.Get("Records"), Tone.Purple, RecordBtnOnClick).Named("Records")).Padded(Spacing.Small, 0),
            FriendList.Create().As(out friends),
            FriendWidgets.InviteButton(InvitedBtnOnClick).As(out InvitedBtn));
}
