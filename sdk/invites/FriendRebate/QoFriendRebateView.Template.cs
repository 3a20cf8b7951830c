/*
 * Lays out the friend rebate page: the balance, two offers to claim, the friends and the invite
 * button. Build sets the fields through As while it assembles the page, and Init, ShowClock and
 * the claim handlers write to them later, so nothing may use them before Build has run. Offer
 * gives both cards the same frame and leaves their title and middle line to the caller.
 */
namespace Quarlo.Sdk.Invites;

public partial class QoFriendRebateView
{
    /// <summary>
    /// These are internal because QoGuideView_FriendRebate points at them and hides or shows the
    /// two clock labels.
    /// </summary>
    internal FriendList Friends = null!;
    internal Node TodayTxt = null!, CountDown = null!;
    internal Button InvitedBtn = null!;

    /// <summary>
    /// The caption outline of a claim button that can be used; SetClaimable replaces it with grey
    /// on one that cannot.
    /// </summary>
    private readonly Color color1 = Color.Rgb(0xDB8120);
    /// <summary>
    /// The cast drops the fraction of a second, so 61.9 seconds left read 00:01:01.
    /// </summary>
    private readonly Countdown countdown = new(left => TimeText((long)left.TotalSeconds));

    private Label DiamondTxt = null!, RewardTxt = null!, InvitationCountTxt = null!, FriendRewardTxt = null!;
    private Button AdBtn = null!, FriendBtn = null!;

    /// <summary>
    /// CountDown and TodayTxt fill the same place on the ad card, and ShowClock keeps just one of
    /// them active. The amounts start out empty until Init writes them.
    /// </summary>
    protected override Node Build() =>
        FullPage(Texts.Get("RebateTitle"), CloseView, RuleBtnOnClick,
            DarkPanel(Row(
                Art("gem", 76),
                Lines(
                    Text(style: Styles.Heading.OnDark()).Named("Balance").As(out DiamondTxt),
                    Text(FriendWidgets.UserIdText(Account.Current.userId), Styles.Caption.OnDark()).Named("MyId")),
                Shape(Tone.Cream.Slab).Sized(76).With(Art("trophy", 58).At(0, 3)).Named("Rank").Tappable(RankBtnOnClick),
                SmallButton(Texts.Get("Records"), Tone.Purple, RecordBtnOnClick).Named("Records"))).Padded(24, Spacing.Small),
            Row(
                Offer(Tone.Blue, "invites/ad-share",
                    Text(Texts.Get("RebateFromAds"), Styles.Small.On(Tone.Blue)),
                    // The countdown runs on the parent, so that it goes on while its label is hidden.
                    Layers(
                        Text(style: Styles.Body.On(Tone.Blue)).Named("CountDown").Fill().As(out CountDown),
                        Text(Texts.Get("today") + ":", Styles.Body.On(Tone.Blue)).Named("Today").Fill().As(out TodayTxt))
                    .Carrying(countdown),
                    out RewardTxt, AdBtnOnClick, out AdBtn).Named("Ads"),
                Offer(Tone.Pink, "invites/party",
                    Text(style: Styles.Small.On(Tone.Pink)).Named("Yesterday").As(out InvitationCountTxt),
                    Text(Texts.Get("GET") + ":", Styles.Body.On(Tone.Pink)),
                    out FriendRewardTxt, FriendBtnOnClick, out FriendBtn).Named("Invites")).Gap(16),
            FriendList.Create().As(out Friends),
            FriendWidgets.InviteButton(InvitedBtnOnClick).As(out InvitedBtn));

    /// <summary>
    /// Title and middle line get fixed heights, which keeps the amounts and buttons of the two
    /// cards level. The out parameters hand the label and button back, for Init to fill and a claim
    /// to switch off.
    /// </summary>
    private static Node Offer(Tone tone, string art, Node title, Node when, out Label amount, Action claim, out Button button) =>
        Plate(tone,
            title.Sized(Length.Fill, 36),
            Layers(Shape(Shapes.Halo, Palette.Snow.Faded(0.6f)).Sized(220).Pin(Anchors.Centre), Art(art, 175, 140).Bobbing(4)),
            when.Sized(Length.Fill, 38),
            Amount("gem", style: Styles.Heading.On(tone)).Named("Amount").As(out amount),
            MediumButton(Texts.Get("Claim"), Tone.Yellow, claim).Named("Claim").Tall(76).Margins(top: Spacing.Tight)
                .As(out button))
        .Gap(0).Padded(new Insets(14, 14, 14, 24));
}
