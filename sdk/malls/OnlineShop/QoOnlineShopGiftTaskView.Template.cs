/*
 * Lays out the task page and keeps the nodes that change later in fields. Build makes the page,
 * the layer for the flying stars and three hidden dialogs for rules, address and reward. It also
 * fills rows, so it must have run before Init draws the activity. The dialogs are made once, and
 * the page's other methods only switch them on and off.
 */
namespace Quarlo.Sdk.Malls;

public partial class QoOnlineShopGiftTaskView
{
    /// <summary>
    /// UpdateBar places the marker by BarLength too: at 0.5 it stands at 612 * 0.5 - 312 = -6,
    /// which matches the bar's own shift below. TallestRules caps the height of the rules, so a
    /// text 700 tall scrolls within 520.
    /// </summary>
    private const float BarLength = 612, TallestRules = 520;
    private const int RuleCount = 5;

    /// <summary>
    /// Read by the index of OnlineShopTaskList.Codes, so both lists must keep the same order:
    /// "trophy" at 2 belongs to the game level. A further code without art here would throw in
    /// TaskRow.
    /// </summary>
    private static readonly IReadOnlyList<string> RowArt = ["friends", "calendar", "trophy", "tv"];

    /// <summary>
    /// Keyed by task code. Init skips stages whose code is missing here, while InviteRow and
    /// SignInRow would throw without their entries.
    /// </summary>
    private readonly Dictionary<string, GiftTaskRow> rows = [];
    private readonly Countdown countDown = new(left => Texts.Get("Deadline") + TimeText(left, hoursOnly: false));
    private readonly FlyingSparks green = new();
    private Node head = null!, inviteLock = null!, ruleView = null!, addressView = null!, rewardView = null!;
    private Label barValue = null!, progress = null!, rewardName = null!, rewardPhone = null!, rewardAddress = null!;
    private InputField nameIF = null!, phoneIF = null!, addressIF = null!;
    private ProgressBar bar = null!;
    private ScrollView ruleSR = null!;
    private Button infoBtn = null!;

    /// <summary>
    /// Joins the texts "item rule1" to "item rule5", one to a line; a further rule shows only when
    /// RuleCount is raised.
    /// </summary>
    private static string RulesText => string.Join('\n', Enumerable.Range(1, RuleCount).Select(n => Texts.Get($"item rule{n}")));

    /// <summary>
    /// Needs an activity that has its gift, as the title and pictures read it; the model checks
    /// this before it opens the page. The column holds both the locked row and the invite row, of
    /// which Draw shows exactly one.
    /// </summary>
    protected override Node Build() => Layers(
        FullPage(Texts.Get("ShopTitle"), OnCloseClick, OpenRules,
            DarkPanel(Row(
                Prize(240).Sized(270),
                Column(
                    Text(MallTitles.Of(Gift.title), Styles.Title.In(Palette.Gold) with { Size = 44 }).Named("GiftName"),
                    Text(style: Styles.Small.OnDark()).Named("Deadline").Carrying(countDown),
                    MediumButton(Texts.Get("ShopAddress"), Tone.Purple, OnInfoClick).Named("Info").As(out infoBtn))))
                .Fill().Clipped(),
            Panel(
                Row(
                    Text().Named("Grade").FillWidth().Aligned(Anchors.Left).As(out progress),
                    Text(style: Styles.Figure.In(Palette.Accent)).Named("Percent").As(out barValue)).Padded(Spacing.Small, 0),
                Layers(
                    Bar(Tone.Pink, 32).Wide(BarLength).At(-6, 0).As(out bar),
                    Art("mascot", 60).As(out head)).Sized(BarLength, 44).At(6, 0),
                Column([LockedRow().As(out inviteLock), .. OnlineShopTaskList.Codes.Select(TaskRow)])
                    .Gap(Spacing.Small).Margins(top: Spacing.Small))
                .Gap(Spacing.Small)),
        new Node().Carrying(green),
        RulesPanel().Named("RuleView").Hidden().As(out ruleView),
        AddressForm().Named("AddressView").Hidden().As(out addressView),
        RewardPanel().Named("RewardView").Hidden().As(out rewardView)).Fill();

    /// <summary>
    /// As tall as a task row, so that swapping it for the invite row does not move the rows below.
    /// </summary>
    private static Node LockedRow() =>
        Row(Art("lock", 72), Prose(Texts.Get("ShopLockedTask"), Styles.Small.In(Palette.Muted)))
            .Named("Locked").Gap(22).Padded(22, 0).Tall(GiftTaskRow.Height).Backed(Shapes.Well);

    /// <summary>
    /// Returns the node for the layout and hands out the field, which the form's handlers read and
    /// fill.
    /// </summary>
    private static Node Input(string name, string labelKey, int limit, out InputField input)
    {
        var node = LabelledField(Texts.Get(labelKey)).Named(name).As(out input);
        input.CharacterLimit = limit;
        return node;
    }

    /// <summary>
    /// The label is marked plain because it shows what the player typed, unlike the page's own
    /// texts, where UpdateBar uses a colour tag.
    /// </summary>
    private static Node Detail(string art, string name, out Label text) =>
        Row(Art(art, 46), Prose().Named(name).As(out text).Configure<Label>(typed => typed.IsPlain = true)).Gap(16);

    /// <summary>
    /// The glow is half as wide again as the picture: 360 for a prize of 240.
    /// </summary>
    private Node Prize(float size) => Layers(Glow(size * 1.5f).Pin(Anchors.Centre), GiftPicture.Create(Gift, size));

    /// <summary>
    /// Storing the row in rows is part of laying it out; Claim and Go get that row back when its
    /// buttons are tapped.
    /// </summary>
    private Node TaskRow(string code, int index) =>
        new Node($"Item{index}").Carrying(rows[code] = new GiftTaskRow(RowArt[index], Claim, Go));

    /// <summary>
    /// The scroll gets its height from OpenRules, which fits it to the content and rewinds it at
    /// each opening.
    /// </summary>
    private Node RulesPanel() =>
        Dialog(Texts.Get("Rules"), null,
            Showpiece("shop", 120),
            Well(Scroll(Prose(RulesText, Styles.Body)).As(out ruleSR)),
            BigButton(Texts.Get("OK"), Tone.Green, () => ruleView.Active = false).Named("OK").GoesBack());

    /// <summary>
    /// Closing the dialog stores nothing; only OnAddressOkClick does, and OnInfoClick overwrites
    /// the fields from the store.
    /// </summary>
    private Node AddressForm() =>
        Dialog(Texts.Get("ShopAddressTitle"), () => addressView.Active = false,
            Row(GiftPicture.Create(Gift, 130), Prose(Texts.Get("ShopAddressTip"))).Gap(Spacing.Medium),
            Input("Name", "ShopName", 60, out nameIF),
            Input("Phone", "ShopPhone", 24, out phoneIF),
            Input("Address", "ShopAddress", 160, out addressIF),
            BigButton(Texts.Get("Confirm"), Tone.Green, OnAddressOkClick).Named("OK").Margins(top: Spacing.Small));

    /// <summary>
    /// The three labels stay empty until ShowReward fills them, since the receiver can still change
    /// after the page is built. The button only hides the panel, as the claim is sent before it
    /// opens.
    /// </summary>
    private Node RewardPanel() =>
        Dialog(Texts.Get("Reward"), null,
            Prize(250).Sized(280).With(Confetti()),
            Text(MallTitles.Of(Gift.title), Styles.Figure.In(Palette.Accent)),
            Paragraph(Texts.Get("ShopRecorded"), Styles.Small),
            Well(
                Detail("avatar", "Name", out rewardName),
                Detail("phone", "Phone", out rewardPhone),
                Detail("mail", "Address", out rewardAddress)),
            BigButton(Texts.Get("OK"), Tone.Green, () => rewardView.Active = false).Named("OK").GoesBack());
}
