using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Core;

/// <summary>
/// Buttons that pay for an action with a video. While the action's last try has had no answer, a press sends it again for
/// nothing, and the button must not promise a video.
/// </summary>
public sealed class VideoMarkTests
{
    public static TheoryData<string> Pages => [.. Buttons.Keys];

    private static readonly Dictionary<string, VideoButton> Buttons = new()
    {
        ["points-mall sign-in"] = new("/api/ad_rebate/sign", "Tasks/Task0/Go", "Tasks/Task0/Go/Video", play => play.OpenPointsMall()),
        // The wall is fetched again after a failed claim; that answer is lost as well, so the row stays as it was.
        ["offer-wall claim"] = new("/coin_wall/take", "Task13/btn", "Task13/btn/Icon", play =>
        {
            play.OpenWall();
            for (var visit = 0; visit < 4; visit++)
                play.VisitApp("Task13");
        }, AlsoLost: "\"gaid\""),
        ["settlement double"] = new("/api/game/doubles", "QoSettlementView/Double", "QoSettlementView/Double/Icon", play =>
            play.Open(() => AchievementModel.Instance.ReachReward(
                true, chest => SettlementModel.Show(chest, SceneType.Achievement), Assert.Fail))),
        ["reward pop-up double"] = new("doublesRequestId", "QoRewardView/Double", "QoRewardView/Double/Icon", play =>
        {
            QoRewardView.ShowView("PopupBox", isShowAd: true, isCanDouble: true);
            play.WatchAd();
        }),
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void After_a_lost_answer_the_button_shows_no_video_mark_and_its_press_plays_none(string name)
    {
        var button = Buttons[name];
        using var play = new Play();
        button.Open(play);
        Assert.True(play.Shows(button.Mark), $"The {name} does not show that it costs a video");

        using (play.Network.Drop(button.Route))
        using (button.AlsoLost is { } alsoLost ? play.Network.Drop(alsoLost) : null)
        {
            play.Tap(button.Path);
            play.WatchAd();
        }
        var ads = play.Host.AdsAsked;

        Assert.Equal([Texts.Get("NetworkError")], play.Toasts);
        Assert.False(play.Shows(button.Mark), $"The {name} promises a video for a try that was paid for");
        play.Open(() => play.Tap(button.Path));
        Assert.Equal(ads, play.Host.AdsAsked);
        Assert.Single(play.Network.To(button.Route).Select(request => request.RequestId).Distinct());
    }

    /// <param name="Route">What the requests of the action hold in their address or body.</param>
    /// <param name="Path">The button.</param>
    /// <param name="Mark">Its video mark.</param>
    /// <param name="Open">Brings the button up, ready to be pressed.</param>
    /// <param name="AlsoLost">Another request of the page whose answer is lost too.</param>
    private sealed record VideoButton(string Route, string Path, string Mark, Action<Play> Open, string? AlsoLost = null);
}
