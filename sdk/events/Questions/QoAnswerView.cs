/*
 * Wraps an AnswerSheet in a full page; Init passes the question on to the sheet, which exists only
 * once Build has run.
 */
namespace Quarlo.Sdk.Events;

/// <summary>One answer as a page of its own.</summary>
public sealed class QoAnswerView : QoExtendsView
{
    private AnswerSheet sheet = null!;

    /// <summary>
    /// Null when the manager has no answer page to give.
    /// </summary>
    public static QoAnswerView? Instance => SDKUIManager.Instance.GetExtendsView(ExtendsSceneType.Answer) as QoAnswerView;

    public void Init(int questionIndex) => sheet.SetAnswer(questionIndex);

    protected override Node Build() =>
        FullPage(Texts.Get("OperationsQA"), CloseView, null, Panel(AnswerSheet.Create().As(out sheet)).Fill());
}
