/*
 * Shows a dialog without a close action, whose one button closes the page and opens the daily
 * tasks. Only a close that succeeds is reported, but the tasks are asked for either way.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>Introduces the daily tasks and leads on to them.</summary>
public sealed class QoDailyTaskGuideView : QoExtendsView
{
    protected override Node Build() =>
        Dialog(Texts.Get("DailyTaskTitle"), null,
            Showpiece("clipboard"),
            Paragraph(Texts.Get("DailyTaskTip")),
            BigButton(Texts.Get("Go"), Tone.Blue, OnBtnClick).Named("Go").Pulsing(1.04f));

    private void OnBtnClick()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
        DailyTaskModel.Instance.Show();
    }
}
