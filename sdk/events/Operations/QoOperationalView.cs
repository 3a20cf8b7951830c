/*
 * Shows one tab of the centre at a time. The tabs are put together from the model when the view is
 * constructed, the template lays them out, and OnStart selects the one the model asks for.
 */
using static Quarlo.Sdk.Events.QoOperationalModel;

namespace Quarlo.Sdk.Events;

/// <summary>
/// The operations centre: activity, announcement, questions and redeem codes, the first two only when there are any.
/// </summary>
public sealed partial class QoOperationalView : QoExtendsView
{
    /// <summary>
    /// Read once, at construction, so the model's configurations must be in place by then.
    /// </summary>
    private readonly List<(OPType Type, Node Content)> tabs = [.. PresentTabs(QoOperationalModel.Instance)];

    public void OnButtonClick(int position)
    {
        tabBar.Selected = position;
        foreach (var (index, tab) in tabs.Index())
            tab.Content.Active = index == position;
    }

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    /// <summary>
    /// A tab that is absent gives -1, which becomes 0: if Announce is asked for and only QA and
    /// Redeem exist, QA opens.
    /// </summary>
    protected override void OnStart() =>
        OnButtonClick(Math.Max(tabs.FindIndex(tab => tab.Type == QoOperationalModel.Instance.showType), 0));

    /// <summary>
    /// The order of the yields is the order of the tabs on screen.
    /// </summary>
    private static IEnumerable<(OPType, Node)> PresentTabs(QoOperationalModel model)
    {
        if (model.activityConfig is { } activity)
            yield return (OPType.Activity, QoOPActivityView.Create(activity));
        if (model.announceConfig is { } announcement)
            yield return (OPType.Announce, QoOPAnnounceView.Create(announcement));
        yield return (OPType.QA, QoOPQAView.Create());
        yield return (OPType.Redeem, QoOPRedeemView.Create());
    }
}
