/*
 * Create lays the sheet out with empty texts, and SetAnswer then fills it for one question, as
 * often as needed. The sheet holds no question of its own; its labels are the only state.
 */
namespace Quarlo.Sdk.Events;

/// <summary>A question with its answer, the support address that looks after it, and the button that writes there.</summary>
internal sealed class AnswerSheet : Component
{
    /// <summary>
    /// Counted from 0, so this is the fifth question. It alone shows the second support address.
    /// </summary>
    private const int FaultQuestion = 4;

    private Label questionText = null!, desText = null!, mailText = null!;
    private Node topic = null!;

    /// <summary>
    /// The mail button gets a function instead of a text, since the address is still empty here and
    /// changes with the question.
    /// </summary>
    public static Node Create()
    {
        var sheet = new AnswerSheet();
        return Column(
            Headline.Poster(Showpiece("support", 160).Bind("Art", out sheet.topic), "", Tone.Blue).As(out sheet.questionText),
            Well(Prose(style: Styles.Body).Named("AnswerText").As(out sheet.desText)),
            ListRow(
                Art("mail", 72),
                Lines(
                    Text(Texts.Get("AnswerMoreHelp"), Styles.Small),
                    Text(style: Styles.Body.In(Palette.Accent)).Named("Address").As(out sheet.mailText))),
            BigButton(Texts.Get("QuestionWrite"), Tone.Green, null).Named("Send")
                .Carrying(new SupportMail(() => sheet.mailText.Text)))
            .Fill().Carrying(sheet);
    }

    /// <summary>
    /// The index must be valid for QuestionList.Topics, and it also forms the text key: 2 reads
    /// "Answer2A".
    /// </summary>
    public void SetAnswer(int questionIndex)
    {
        var support = SDKConfig.Instance.support;
        topic.Get<Image>()!.Sprite = Sprite.Load(QuestionList.Topics[questionIndex]);
        questionText.Text = QuestionList.Question(questionIndex);
        desText.Text = Texts.Get($"Answer{questionIndex}A");
        mailText.Text = questionIndex == FaultQuestion ? support.second : support.general;
    }
}
