/*
 * Opens a reward view and then a forced click guide on its Double button, which must exist before
 * the guide can look it up.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Harness;

internal sealed class GuideScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("guide-button", play =>
        {
            play.Open(() => QoRewardView.ShowView(250, 0, doubles: true, "PopupBox"));
            play.Open(() => QoGuideView_ButtonClick.ShowView(play.Find("QoRewardView/Double").Get<Button>()!, isForce: true));
        }),
    ];
}
