namespace Quarlo.Sdk.Events;

/// <summary>The questions as a tab of the operations centre, where an answer takes the place of the list.</summary>
public sealed class QoOPQAView : Component
{
    private Node questions = null!;
    private AnswerSheet answer = null!;

    public static Node Create()
    {
        var view = new QoOPQAView();
        return Layers(
            QuestionList.Create(view.SetAnswer).As(out view.questions),
            AnswerSheet.Create().Named("Answer").Hidden().As(out view.answer)
                .With(BackButton(() => view.ShowAnswer(false)).Pin(Anchors.BottomLeft, 0, 20))).Carrying(view);
    }

    private void SetAnswer(int questionIndex)
    {
        answer.SetAnswer(questionIndex);
        ShowAnswer(true);
    }

    private void ShowAnswer(bool shown) => (answer.Node.Active, questions.Active) = (shown, !shown);
}
