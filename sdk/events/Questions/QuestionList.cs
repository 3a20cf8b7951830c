namespace Quarlo.Sdk.Events;

/// <summary>The five questions, and under them the button that writes to support directly.</summary>
internal static class QuestionList
{
    /// <summary>The drawing of each question.</summary>
    public static readonly IReadOnlyList<string> Topics = ["gem", "wallet", "tv", "gift", "warning"];

    public static Node Create(Action<int> onQuestion) => Column(
        Headline.Strip("support", Texts.Get("QuestionHeadline"), Tone.Blue),
        Column(Topics.Select((art, index) =>
            ListRow(Art(art, 72), Prose(Question(index), Styles.Body), Glyph("next", 30, Palette.Warm))
                .Named($"q{index}").FillHeight().Tappable(() => onQuestion(index)))).Gap(Spacing.Small).Fill(),
        BigButton(Texts.Get("QuestionWrite"), Tone.Green, null, "mail").Named("q5").Wide(480)
            .Carrying(new SupportMail(() => SDKConfig.Instance.support.direct))).Fill();

    public static string Question(int index) => Texts.Get($"Question{index}Q");
}
