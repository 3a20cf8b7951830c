/*
 * Checks what Escape does on the board, on the home view and on pages and boxes laid over them.
 * Each test starts on the board, opens something through taps or its model, presses the key, and
 * then asks which views are showing. Almost every test also checks the pause window, because a
 * press that a page should have dealt with must not reach the board and pause the game.
 */
using Quarlo.Game;
using Quarlo.Sdk;
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;
using static Quarlo.Sdk.ExtendsSceneType;

namespace Quarlo.Tests.Game;

public sealed class BackKeyTests : IDisposable
{
    /// <summary>
    /// The flags must be stored before play starts, since the tests expect no guide to appear over
    /// the pages that they open.
    /// </summary>
    private readonly Play play = new(new Setup { Start = StartAt.Board, Before = _ => Array.ForEach(["had_show_GuideView_PointsMall", "had_new_hand_guide_view"], key => Store.SetFlag(key)) });

    public void Dispose() => play.Dispose();

    [Fact]
    public void Escape_closes_one_page_a_press_back_to_the_board_then_pauses_and_leaves_the_home_view_alone()
    {
        play.TapEach("Top/Diamond", "Support", "q0");
        Assert.Equal([PointsMall, Question, Answer], Open());

        foreach (var left in (ExtendsSceneType[][])[[PointsMall, Question], [PointsMall], []])
        {
            play.Press(Key.Escape);
            Assert.Equal(left, Open());
        }
        // The third press closed the last page and must not have paused the game as well.
        Assert.False(play.Shows("Pop/Pause"));

        // On the bare board Escape opens the pause window, and a second press closes it again.
        play.Press(Key.Escape);
        Assert.True(play.Shows("Pop/Pause"));
        play.Press(Key.Escape);
        Assert.False(play.Shows("Pop/Pause"));

        play.Tap("Bottom/Pause");
        play.Tap("Pop/home");
        play.Press(Key.Escape);
        Assert.True(play.Shows("Home/play"));
        Assert.False(play.Shows("Pop/Pause"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_page_or_a_hidden_close_button_lets_Escape_pass_without_closing_anything(bool locked)
    {
        play.TapEach("Top/Diamond", "Support");
        // The question page lies on top of the points mall. When it cannot close, the press must
        // neither close the page beneath it nor pause the game.
        var question = SDKUIManager.Instance.GetExtendsView(Question)!;
        if (locked)
            question.isLockView = true;
        else
            play.Find("QoQuestionView/Close").Active = false;

        play.Press(Key.Escape);

        Assert.Equal([PointsMall, Question], Open());
        Assert.False(play.Shows("Pop/Pause"));
    }

    [Fact]
    public void A_box_is_declined_by_Escape_once_its_no_thanks_shows()
    {
        OfflineBoxModel.Instance.ShowView();
        play.Wait(0.6);

        // Too early: 0.6 seconds after opening, the box cannot be declined yet and stays. After
        // 1.5 more it can.
        play.Press(Key.Escape);
        Assert.True(SDKUIManager.Instance.IsShow(SceneType.OfflineBox));
        play.Wait(1.5);
        play.Press(Key.Escape);

        Assert.False(SDKUIManager.Instance.IsShow(SceneType.OfflineBox));
        Assert.False(play.Shows("Pop/Pause"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_newcomer_welcome_which_has_no_close_button_closes_by_Escape_unless_it_is_locked(bool locked)
    {
        play.Open(() => QoNewcomerWelfareModel.Instance.Show());
        SDKUIManager.Instance.GetExtendsView(NewcomerWelfare)!.isLockView = locked;

        play.Press(Key.Escape);
        play.Settle();

        Assert.Equal(locked, SDKUIManager.Instance.IsShow(NewcomerWelfare));
        // The cancel event is reported when the page closes and not when a locked page ignores the
        // key.
        Assert.Equal(!locked, play.Host.EventNames.Contains("buttom_click_cancel"));
        Assert.False(play.Shows("Pop/Pause"));
    }

    /// <summary>
    /// The pages showing now, in the order of the enum's values and not in the order of opening, so
    /// expected lists must follow the enum.
    /// </summary>
    private List<ExtendsSceneType> Open() =>
        [.. Enum.GetValues<ExtendsSceneType>().Where(SDKUIManager.Instance.IsShow)];
}
