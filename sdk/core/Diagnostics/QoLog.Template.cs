namespace Quarlo.Sdk;

public partial class QoLog
{
    private const float SwitchSize = 56;

    private Node logRoot = null!;
    private ScrollView rows = null!;
    private Label configText = null!;

    protected override Node Build() => Layers(
        Layers(
            Sky(),
            Column(
                Row(Spacer(), Text("Log", Styles.Title), Spacer()).Tall(76),
                DarkPanel(Scroll(Prose("", Styles.Caption.In(Palette.Snow)).Named("Summary").As(out configText))).FillHeight(),
                Row(WideButton("Copy summary", Tone.Blue, CopyConfig), WideButton("Ad debugger", Tone.Purple, ShowAdDebug)),
                DarkPanel(Scroll().Named("Lines").As(out rows)).Tall(Length.Share(2)),
                Row(WideButton("Copy log", Tone.Blue, CopyLog), WideButton("Clear", Tone.Red, ClearLog)))
            .Fill().Gap(Spacing.Small)
            .Padded(new Insets(24, Spacing.Small, 24, Spacing.NativeAd + SwitchSize + 2 * Spacing.Small)))
        .Named("LogRoot").Fill().Hidden().As(out logRoot),
        // The page stays above every other, so its switch keeps to the right edge, where pages put no title, and above the ads.
        GlyphButton("list", Tone.Purple, SwitchClick, SwitchSize).Named("Switch")
            .Pin(Anchors.BottomRight, -Spacing.Small, Spacing.NativeAd + Spacing.Small)).Fill();

    private static Node WideButton(string caption, Tone tone, Action onClick) => SmallButton(caption, tone, onClick).FillWidth();

    private static Node LogRow() => Prose("", Styles.Caption);

    private static Color ColorOf(LogType type) => type switch
    {
        LogType.Error or LogType.Exception => Tone.Red.Main,
        LogType.Warning => Palette.Gold,
        _ => Palette.Snow,
    };

    // The pure blue and the dark grey of the log's markup cannot be read on the dark panel.
    private static string Legible(string markup) => markup.Replace("=#0000FF", "=#7CD4FF").Replace("=#737373", "=#D8C8FF");
}
