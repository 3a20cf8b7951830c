namespace Quarlo.Sdk.Malls;

/// <summary>One of the four tasks on the gift's page, at the stage that it has reached.</summary>
internal sealed class GiftTaskRow(string art, Action<GiftTaskRow> claim, Action<GiftTaskRow> go) : Component
{
    public const float Height = 128;

    private Label des = null!, value = null!, addValue = null!;
    private Node goBtn = null!, finishedBtn = null!, share = null!;
    private ProgressBar bar = null!;

    public OnlineShopTaskList Stage { get; private set; } = new();

    /// <summary>Covers the go button while the next sign-in is not open yet.</summary>
    public Countdown Wait { get; } = new(left => QoOnlineShopGiftTaskView.TimeText(left, hoursOnly: true));

    public Node claimBtn { get; private set; } = null!;

    /// <summary>The claim of the row's stage, which a second tap of its button tries again.</summary>
    public RequestId Claiming { get; } = new();

    /// <summary>The server learns the level only when the page opens, so the device's is the one to show.</summary>
    private int Count => Stage.gameCode == OnlineShopTaskList.GameLevel ? PlayerInfo.GameLevel : Stage.currentLevel;

    public void Show(OnlineShopTaskList stage, bool isWaiting)
    {
        Stage = stage;
        (des.Text, addValue.Text) = (MallTitles.Of(stage.title), $"+{stage.addProgress * 100:G15}%");
        bar.Show(Count, stage.levels);
        value.Text = Tally.Of(Count, stage.levels);
        claimBtn.Active = !stage.IsFinished && Count >= stage.levels;
        goBtn.Active = !stage.IsFinished && Count < stage.levels;
        (finishedBtn.Active, share.Active) = (stage.IsFinished, !stage.IsFinished);
        Wait.Node.Active = isWaiting && goBtn.Active;
    }

    protected override void OnCreate() => Node.Sized(Length.Fill, Height).With(
        ListRow(
            Layers(
                Art(art, 78).At(0, 8),
                Badge("", Tone.Pink).Named("AddValue").Padded(10, 0).Tall(32).Pin(Anchors.Bottom).As(out share).As(out addValue))
                .Sized(84, 104),
            Lines(
                Text().Named("Des").As(out des),
                Row(Bar().Named("Bar").As(out bar), Text(style: Styles.Small.In(Palette.Muted)).Named("Value").As(out value)))
                .Gap(Spacing.Tight),
            Layers(
                claimBtn = SmallButton(Texts.Get("Claim"), Tone.Green, () => claim(this)).Named("ClaimBtn"),
                SmallButton(Texts.Get("Go"), Tone.Blue, () => go(this)).Named("GoBtn").As(out goBtn),
                Art("tick", 64).Named("FinishedBtn").As(out finishedBtn),
                Row(Glyph("clock", 26, Palette.Warm), Text(style: Styles.Small.In(Palette.Warm)).Named("Text"))
                    .Named("CountDown").Gap(Spacing.Tight).Padded(Spacing.Small, 0).Sized(168, 74).Backed(Shapes.Card)
                    .Carrying(new Blocker()).Carrying(Wait))
                .Sized(164, 70))
        .Padded(16, 0).Fill());
}
