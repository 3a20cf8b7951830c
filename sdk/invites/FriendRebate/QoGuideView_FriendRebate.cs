/*
 * Leads the player over the rebate page one tap at a time. ShowView opens the guide and hands it
 * the page, which Steps works on. Steps is an iterator, so its made-up friends appear only when
 * the first step is asked for. It changes the page's list and clock labels, and its finally block
 * puts them back before the last step.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>Explains the friend rebate, beginning with three made-up friends, and ends at the invite button.</summary>
public sealed class QoGuideView_FriendRebate : QoGuideBaseView
{
    private const float High = 230, Low = -230;

    private QoFriendRebateView rebateView = null!;

    /// <summary>
    /// Open can yield null, and then the assignment is skipped.
    /// </summary>
    public static void ShowView(QoFriendRebateView rebateView) =>
        Open<QoGuideView_FriendRebate>(SceneCommonType.GuideView_FriendRebate, rebateView.Node)?.rebateView = rebateView;

    protected override IEnumerable<Step> Steps()
    {
        // ToList matters: a lazy query would add new rows on each pass instead of destroying the
        // ones shown.
        var demoRows = DemoFriends.All().Select(AddOnTop).ToList();
        try
        {
            yield return Explain("Guide2", High, rebateView.Friends.Node);
            yield return Explain("Guide1", High, rebateView.Friends.Node);
            demoRows.ForEach(row => row.Destroy());
            yield return Explain("Guide3", High, rebateView.Friends.Header);
            rebateView.CountDown.Active = false;
            yield return Explain("Guide4", Low, rebateView.TodayTxt);
            rebateView.TodayTxt.Active = false;
            yield return Explain("Guide5", Low, rebateView.CountDown);
        }
        finally
        {
            // Also reached when the iterator is disposed midway. After a full run the rows are
            // gone already, and only the clock needs restoring.
            demoRows.ForEach(row => row.Destroy());
            rebateView.ShowClock();
        }
        Say(Texts.Get("Guide6"), High);
        PointAt(rebateView.InvitedBtn.Node);
        yield return ShowButton(rebateView.InvitedBtn);
    }

    // Under the real friends they would be out of sight.
    private Node AddOnTop(InvitedAdRebates friend, int index)
    {
        var row = rebateView.AddFriendItem(friend);
        // Add puts a row last; the index moves the three to places 0, 1 and 2, in their own order.
        row.SetParent(row.Parent, index);
        return row;
    }

    private Step Explain(string key, float height, Node part)
    {
        Say(Texts.Get(key), height);
        Lift(part);
        return Step.Tap;
    }
}
