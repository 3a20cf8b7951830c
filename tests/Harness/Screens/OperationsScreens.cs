/*
 * Lists the gallery screens for operations, questions and announcements, which Screen.All collects
 * by creating the class through reflection.
 */
using Quarlo.Sdk.Events;
using static Quarlo.Sdk.Events.QoOperationalModel;

namespace Quarlo.Harness;

internal sealed class OperationsScreens : IScreens
{
    /// <summary>
    /// The spread makes one screen per OPType value, named in lower case such as operations-qa, so
    /// a new enum member gets its picture without an edit here.
    /// </summary>
    public IEnumerable<Screen> Screens =>
    [
        .. Enum.GetValues<OPType>().Select(tab =>
            new Screen($"operations-{tab}".ToLowerInvariant(), play => play.Open(() => QoOperationalModel.Instance.Show(tab)))),
        new("operations-qa-answer", play =>
        {
            play.Open(() => QoOperationalModel.Instance.Show(OPType.QA));
            play.Tap("q1");
        }),
        new("question-list", play => play.Open(() => QoQuestionViewModel.Instance.Show())),
        new("question-answer", play =>
        {
            play.Open(() => QoQuestionViewModel.Instance.Show());
            play.Open(() => play.Tap("q4"));
        }),
        new("announce-popup", play => play.Open(() => QoAnnounceModel.Instance.Show())),
        new("announce-notice", play => play.Wait(5)),
    ];
}
