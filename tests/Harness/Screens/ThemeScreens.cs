/*
 * Builds two sample pages straight from the theme's builders and hands them to Play.Show, so no
 * feature's model has to be opened. One sheet sets the widgets side by side in fixed states, the
 * other puts sentences of several scripts into a dialog. When these screens are inspected,
 * ScreenAudit reports content that overflows or a line broken inside a word.
 */
namespace Quarlo.Harness;

/// <summary>The theme's widgets, and a sample of every script.</summary>
internal sealed class ThemeScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("theme-widgets", play => play.Open(() => play.Show(WidgetSheet()))),
        new("theme-scripts", play => play.Open(() => play.Show(ScriptSheet()))),
    ];

    private static Node WidgetSheet()
    {
        // The As(out ...) calls hand single widgets out of the nested expression, so that their
        // states can be set once the tree is built.
        var sheet = FullPage("Theme", () => { }, () => { },
            DarkPanel(Row(
                Art("gem", 110),
                Lines(Text("x12.4K", Styles.Figure.OnDark()), Text("Rp12.400", Styles.Heading.In(Palette.Gold))),
                SmallButton("Records", Tone.Purple, null))),
            Tabs(_ => { }, "Money", "Gift card", "Goods"),
            Panel(Scroll(
                Grid(3,
                    Card(Art("coin", 76), Text("Rp1.000")),
                    Card(Art("coin", 76), Text("Rp10.000")).As(out var chosen),
                    Card(Art("cash", 76), Badge("Sample", Tone.Pink))),
                Well(Row(
                    Lines(Text("Watch ads: <color=#178A3E>7</color>/10", Styles.Small),
                        Bar().As(out ProgressBar bar)).Gap(Spacing.Tight),
                    SmallButton("GO", Tone.Blue, null))),
                ListRow(Art("trophy", 64), Lines(Text("A row"), Text("with a caption", Styles.Caption)), Amount("gem", "250")),
                Row(Field("Type here"), Choice("First", "Second")),
                Row(Checkbox("Agreed").As(out Toggle agreed), Slider().As(out Toggle slider), Spacer(),
                    AmountChip("coin", "+40")),
                EmptyList("Nothing here yet"))).FillHeight(),
            Row(EntranceButton("gift", "Gifts"), VideoButton("Double", null).With(Hand().Pin(Anchors.Right, -50)),
                GlyphButton("pause", Tone.Purple, null))
                .Gap(Spacing.Large));
        // These states are set afterwards through the handed-out widgets. The bar's 0.7 agrees
        // with the 7/10 written above it.
        chosen.SetChosen(true);
        (bar.Value, agreed.IsOn, slider.IsOn) = (0.7f, true, true);
        return sheet;
    }

    /// <summary>
    /// The samples give the audit's text checks something to judge. Thai, Chinese and Japanese put
    /// no spaces between words, so it matters where their lines end; the color and size tags change
    /// style in mid-sentence; and the row of currency signs would show up a missing glyph.
    /// </summary>
    private static Node ScriptSheet() => Layers(Sky(), Dialog("Scripts", () => { },
        Prose("ดูวิดีโอเพื่อรับรางวัลเป็นสองเท่าแล้วนำคะแนนของคุณไปแลกของขวัญที่ต้องการได้ทุกวัน"),
        Prose("वीडियो देखकर अपना इनाम दोगुना करें और प्रतिदिन पॉइंट्स के बदले उपहार प्राप्त करें।"),
        Prose("观看视频即可获得<color=#D42B50>双倍奖励</color>，每天都能用积分兑换你喜欢的礼物，快来试试吧！"),
        Prose("動画を見ると報酬が2倍になります。ポイントは毎日ギフトと交換できます。"),
        Prose("영상을 보고 보상을 두 배로 받으세요. 포인트는 매일 선물로 교환할 수 있어요."),
        Prose("Посмотрите видео, чтобы <size=34>удвоить</size> награду, и меняйте очки на подарки."),
        Prose("Xem video để nhân đôi phần thưởng và đổi điểm lấy quà tặng mỗi ngày. ₫ ₽ ฿ ₱ ₦ ₺ ₩ ￡"))).Fill();
}
