using System.Runtime.CompilerServices;
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Malls;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.TestPanel;

public sealed partial class ADController
{
    private const float EntranceSize = 84;

    private readonly List<QoEntrance> entrances = [];
    private readonly List<QoExtendsEntrance> extendsEntrances = [];
    private InputField offlineInternal = null!, prdidInput = null!, versionInput = null!, countryInput = null!;
    private Toggle debugToggle = null!, newAccountToggle = null!;
    private Dropdown languagesDropdown = null!;
    private Label userIdText = null!;
    private Readout cashTxt = null!, coinTxt = null!, diamondTxt = null!, currentCoinTxt = null!;
    private Node AchievementEntrance = null!, AchievementView = null!, loginHint = null!, judge = null!;
    private Entrance NewcomerWelfareEntrance = null!, ChristmasTaskEntrance = null!, BonusPoolEntrance = null!;
    private Entrance DailyBonusEntrance = null!, OldInvitedEntrance = null!;
    private Entrance creditCardEntrance = null!, onlineShopEntrance = null!;

    public static Node Create()
    {
        var panel = new ADController();
        return panel.Build().Named(nameof(ADController)).Carrying(panel);
    }

    private static Node Section(string art, string title, params IEnumerable<Node?> children) => Well(
        [Row(Art(art, 46), Text(title, Styles.Heading), Spacer()), .. children]).Padded(16, 16);

    /// <summary>A button whose node is named after its operation.</summary>
    private static Node Command(string caption, Tone tone, Action run, [CallerArgumentExpression("run")] string name = "") =>
        SmallButton(caption, tone, run).Named(name).FillWidth().Configure<Label>(label => label.Style = Styles.Small.On(tone));

    private static Node Note(string text) => Prose(text, Styles.Caption);

    private Node Build() => Layers(
        Sky(),
        Column(
                // The log page's switch stands to the right of the title.
                Row(Text("Test panel", Styles.Title).Wide(215)).Aligned(Anchors.Left).Tall(72),
                Balances(),
                Panel(Scroll(Login(), Entrances(), Pages(), Coins(), HostCalls(), Requests(), SwitchedOff()).Named("Sections"))
                    .Padded(new Insets(16, 20, 16, 30)).FillHeight())
            .Fill().Gap(Spacing.Small).Padded(new Insets(20, Spacing.Small, 20, Spacing.Medium)),
        Showpiece("chest", 104).Named("AchievementView").Tappable(ReachAchievement)
            .Pin(Anchors.TopRight, -Spacing.Small, 0).Scaled(0).As(out AchievementView),
        Overlay(JudgePanel.Create().With(CloseButton(() => judge.Active = false).Pin(Anchors.TopRight, 22, 22)))
            .Named("Judge").Hidden().As(out judge)).Fill();

    private Node Balances() => DarkPanel(
        Text("Not logged in", Styles.Small.OnDark()).Named("UserId").As(out userIdText),
        Row(
            Readout.Create("cash", "Cash").Named(nameof(cashTxt)).As(out cashTxt),
            Readout.Create("coin", "Coins").Named(nameof(coinTxt)).As(out coinTxt),
            Readout.Create("gem", "Points").Named(nameof(diamondTxt)).As(out diamondTxt),
            Readout.Create("game-coin", "Game coin").Named(nameof(currentCoinTxt)).As(out currentCoinTxt))).Padded(16, 14);

    private Node Login() => Section("key", "Login",
        Row(
            LabelledField("Product id").Named("Product").As(out prdidInput),
            LabelledField("Version").Named("Version").As(out versionInput),
            Lines(Text("Language", Styles.Small).Margins(left: Spacing.Small),
                Choice(languagesTips).Named("Language").As(out languagesDropdown)).Gap(Spacing.Tight)),
        Row(
            Checkbox("Test servers").Named("Debug").As(out debugToggle),
            Checkbox("New account").Named("NewAccount").As(out newAccountToggle)).Gap(Spacing.Large),
        Row(
            Command("Log in", Tone.Green, SDKInit),
            Command("Account and switches", Tone.Blue, () => judge.Active = true, "ShowJudge")));

    private Node Entrances() => Section("gift", "Entrances",
        Note("They appear after the login, each as its switch allows.").As(out loginHint),
        Flow(
                Entrance("slot", "Slot", SceneType.Slot),
                Entrance("scratch", "Scratch", SceneType.ScratchCard),
                Entrance("wheel", "Turntable", SceneType.Turntable),
                EntranceButton("trophy", "Chest").Named(nameof(AchievementEntrance))
                    .Configure<Button>(button => button.OnClick = OpenAchievement).Hidden().As(out AchievementEntrance),
                Entrance("gems", "Points", ExtendsSceneType.PointsMall),
                Entrance("game-coin", "Coin mall", ExtendsSceneType.CurrencyMall),
                Entrance("apps", "Offers", ExtendsSceneType.IntegralWall),
                Entrance("wheel", "Wheel", ExtendsSceneType.NewLuckyWheel),
                Entrance("cards", "Guess", ExtendsSceneType.GuessColor),
                Entrance("key", "Draw", ExtendsSceneType.LuckyDrawPhone),
                Entrance("megaphone", "Events", ExtendsSceneType.Operational),
                Entrance("friends", "Invite", ExtendsSceneType.InviteTask),
                Entrance("rebate", "Rebate", ExtendsSceneType.FriendRebate),
                Entrance("clipboard", "Tasks", ExtendsSceneType.DailyTask),
                QoNewcomerWelfareEntrance.Create(EntranceSize).As(out NewcomerWelfareEntrance),
                QoChristmasTaskEntrance.Create().As(out ChristmasTaskEntrance),
                QoBonusPoolEntrance.Create(EntranceSize).Hidden().As(out BonusPoolEntrance),
                QoDailyBonusEntrance.Create(EntranceSize).As(out DailyBonusEntrance),
                QoOldInvitedEntrance.Create().As(out OldInvitedEntrance),
                QoCreditCardEntrance.Create().As(out creditCardEntrance),
                QoOnlineShopEntrance.Create().As(out onlineShopEntrance))
            .Named("feature").Gap(42).Padded(new Insets(0, Spacing.Tight, 0, Spacing.Medium)),
        Row(Command("Refresh", Tone.Purple, InitExtends), Command("Pass a level", Tone.Green, AddLevel)));

    private Node Pages() => Section("chest", "Pages",
        Grid(3,
            Command("Slot", Tone.Blue, OpenSlot),
            Command("Scratch card", Tone.Blue, OpenScratchCard),
            Command("Achievement", Tone.Blue, OpenAchievement),
            Command("Pop-up box", Tone.Blue, OpenPopupBox),
            Command("Floating box", Tone.Blue, OpenFloatBox),
            Command("Bubble box", Tone.Blue, OpenBubbleBox),
            Command("Offline box", Tone.Blue, OpenOfflineBox),
            Command("Envelope", Tone.Blue, OpenNoviceTask),
            Command("Newcomer", Tone.Blue, OpenNewcomerGuide),
            Command("Lucky draw", Tone.Blue, WithdrawPageBtn),
            Command("Rate prompt", Tone.Blue, OpenRateGuide)),
        LabelledField("Offline seconds, for the log", "A whole number").Named("Offline").As(out offlineInternal));

    private Node Coins() => Section("coins", "Coins",
        Grid(3,
            Command("Add 1000", Tone.Green, AddUserScore),
            Command("Take 1000", Tone.Green, SubUserScore),
            Command("Game coins", Tone.Green, AddCurrencyCoin)),
        Grid(2,
            Command("Read balances", Tone.Purple, GetUserCoinInfo),
            Command("List the kinds", Tone.Purple, GetCoinConfigList),
            Command("Read a kind", Tone.Purple, GenerateCoinSysCode),
            Command("Read a rule", Tone.Purple, GetUserCoinInfoSysCode)));

    private Node HostCalls() => Section("tv", "Ads and analytics",
        Grid(3,
            Command("Interstitial", Tone.Blue, AdPlay),
            Command("Ad debugger", Tone.Blue, ShowApplovinAdConfig),
            Command("Ask for ad id", Tone.Purple, RequireATT)),
        Row(Command("Report an event", Tone.Purple, ReportEvent), Command("Report the profile", Tone.Purple, ReportUserProfile)));

    private Node Requests() => Section("rocket", "Test requests",
        Grid(3,
            Command("Cash-out page", Tone.Purple, () => WithKind(0, WithdrawPageTest), nameof(WithdrawPageTest)),
            Command("Payees", Tone.Purple, withdrawAccountTest),
            Command("Attribution", Tone.Purple, UploadTransformInfo)),
        Row(
            Field("Country, such as BR").Named("Country").As(out countryInput),
            Command("Change country", Tone.Green, ChangeCountryCode)));

    private Node SwitchedOff() => Section("lock", "Switched off",
        Note("No switch of the SDK turns these on."),
        Row(Command("Sign-in", Tone.Cream, OpenSignInView), Command("Turntable", Tone.Cream, OpenTurntable)),
        Grid(2, Kinds.Select((kind, i) => Command($"Withdraw {kind.name}", Tone.Cream, () => Withdraw(i), $"Withdraw{i}"))));

    private Node Entrance(string art, string caption, SceneType scene) =>
        Listed(entrances, new QoEntrance(scene), art, caption, scene);

    private Node Entrance(string art, string caption, ExtendsSceneType scene) =>
        Listed(extendsEntrances, new QoExtendsEntrance(scene), art, caption, scene);

    private static Node Listed<T>(List<T> list, T entrance, string art, string caption, Enum scene) where T : Entrance
    {
        list.Add(entrance);
        return EntranceButton(art, caption).Named($"{scene}").Carrying(entrance);
    }
}
