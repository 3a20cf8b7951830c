/*
 * Tests the announcement pop-up, its place in the points mall, and the notice that crosses the
 * strip in the lobby. The pop-up's text comes with the enter_sdk answer, so a test that edits it
 * restarts the game before looking. PopsUp asks the model to show the announcement and reports
 * whether the view really came.
 */
using Quarlo.Sdk.Events;

namespace Quarlo.Tests.Sdk.Events;

public sealed class AnnouncementTests : IDisposable
{
    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_announcement_returns_until_it_is_closed_ticked_and_then_only_with_a_new_text()
    {
        // Each tap on Hide turns the tick over: no tap and two taps leave it off, one leaves it
        // on. Only the last round closes the view ticked, so it must have come back in all three.
        foreach (var ticks in new[] { 0, 2, 1 })
        {
            Assert.True(PopsUp());
            for (var tick = 0; tick < ticks; tick++)
                play.Tap("QoAnnounceView/Hide");
            play.Tap("QoAnnounceView/Close");
        }
        play.Restart();
        Assert.False(PopsUp());

        play.Network.Edit("enter_sdk", config => config["announceConfig"]!["popUpAnnounce"]!["content"] = "New");
        play.Restart();
        Assert.True(PopsUp());
    }

    [Fact]
    public void The_points_mall_brings_the_announcement_at_its_second_opening_and_leads_to_the_questions()
    {
        Store.SetFlag("had_show_GuideView_PointsMall");
        foreach (var announced in new[] { false, true, false })
        {
            play.TapEach("Lobby/PointsMall");
            Assert.Equal(announced, play.Shows("QoAnnounceView"));
            QoAnnounceModel.Instance.DestroyView();
            SDKUIManager.Instance.DestroyView(SceneCommonType.GuideView_ButtonClick);
            play.Open(() => play.Tap("QoPointsMallView/Support"));
            play.Tap("QoQuestionView/Close");
            play.TapEach("QoPointsMallView/Close");
        }
    }

    [Fact]
    public void The_notice_from_the_login_crosses_the_strip_once_per_interval_and_a_new_start_replaces_it()
    {
        var strip = play.Find("Lobby/Notice");
        var (bg, text) = (strip.Find("bg")!, strip.Find("bg/text")!);
        // Half the text's width plus 320 is how far from the middle its centre must be for the
        // text to be out of a strip 640 wide.
        var reach = text.Size.X / 2 + 320;
        var before = text.Position.X;
        play.Wait(2);
        Assert.InRange(before, 0, reach);
        Assert.Equal(before - 200, text.Position.X, tolerance: 5);
        // The text moved 200 in two seconds, so at 100 a second this covers the whole way from one
        // side to the other.
        play.Wait(2 * reach / 100);
        Assert.False(bg.Active);

        QoNoticeTipsModel.Instance.ReqCallBack(new QoAnnounceMarqueeConfig { content = "Short", interval = 60 });
        // The short notice has crossed by now. The loop looks once a second from 10 to 58 and ends
        // at 59; two more seconds pass the interval of 60.
        play.Wait(10);
        for (var second = 10; second < 59; second++, play.Wait(1))
            Assert.False(bg.Active);
        play.Wait(2);
        Assert.True(bg.Active);
    }

    private bool PopsUp()
    {
        play.Open(() => QoAnnounceModel.Instance.Show());
        return play.Shows("QoAnnounceView");
    }
}
