/*
 * Lists the questions on a full page; a tapped row shows the answer's page first and then hands it
 * the row's index.
 */
namespace Quarlo.Sdk.Events;

/// <summary>The questions as a page of their own.</summary>
public sealed class QoQuestionView : QoExtendsView
{
    protected override Node Build() =>
        FullPage(Texts.Get("OperationsQA"), CloseView, null, Panel(QuestionList.Create(OpenAnswer)).Fill());

    private static void OpenAnswer(int questionIndex)
    {
        QoAnswerViewModel.Instance.Show();
        QoAnswerView.Instance?.Init(questionIndex);
    }
}
