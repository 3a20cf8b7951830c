/*
 * Follows the guides that point the player at one node at a time: first the tutorial of the props,
 * then the guides to the entrances at the top. Target is the node pointed at, or null while no
 * guide is up. Guides that open by themselves take turns, so the tests let TwoMinutes pass between
 * them. Finish ends a guide without a tap on its target.
 */
using Quarlo.Game;
using Quarlo.Sdk;

namespace Quarlo.Tests.Game;

public sealed class TutorialTests
{
    /// <summary>The play that a guide, as a page that opened by itself, leaves to the game before the next.</summary>
    private const double TwoMinutes = 120;

    private static Node? Target => GuideCtrl.Instance.Target;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_is_led_through_the_props_to_the_coin_entrance_if_there_is_one(bool hasEntrance)
    {
        using var play = new Play(Setup.OpeningOnly("ad_rebate", "Balance", "bonus_pool") with { Start = StartAt.FirstLaunch });
        play.AwaitBoard();
        play.Run.Stage.Find("Canvas/Top/Diamond")!.Active = hasEntrance;
        play.Settle();
        // The tutorial keeps the pause button and blocks other than its target out of reach.
        Assert.False(play.CanReach(play.Find("Bottom/Pause")) || play.CanReach(play.BlockAt(0, 0).Node));

        var targets = new List<string>();
        // Each round taps what the guide points at, so the list records the path the player is led
        // along.
        play.RepeatWhile(() => DataCtrl.Instance.guide != Defines.GuideStepOver, () =>
        {
            targets.Add(Target!.Name);
            play.Tap(Target);
            play.AwaitBoard();
        });

        Assert.Equal(["Bomb", "block", "Change", "Clean", "block"], targets);
        var player = DataCtrl.Instance;
        // Each prop was used once out of three, and the guided clears do not count as moves.
        Assert.Equal((2, 2, 2, 0), (player.bomb, player.change, player.clean, player.Operate));
        Assert.Equal(hasEntrance ? "Diamond" : null, Target?.Name);
        if (hasEntrance)
            play.Tap(Target!);
        play.Settle();
        Assert.Equal(hasEntrance, play.Shows("QoPointsMallView"));
        // The mall reports the balance, which makes the bonus pool's guide due: it takes its turn two minutes after the mall.
        Assert.Null(Target);
        SDKUIManager.Instance.Pages.ToList().ForEach(page => page.Destroy());
        // One second short of the wait nothing may show; two seconds more go past it.
        play.Wait(TwoMinutes - 1);
        Assert.Null(Target);
        play.Wait(2);
        Assert.Equal(hasEntrance ? "BonusPool" : null, Target?.Name);
    }

    [Fact]
    public void The_tutorial_resumes_at_its_step_and_the_triangle_points_at_the_button_every_time()
    {
        using var play = new Play(new Setup { Start = StartAt.Board, Before = _ => Store.SetInt(SaveKey.GuideStep, 3) });
        play.Deal("RRGG");
        // The second deal checks that the triangle has not drifted when the board is set up again.
        play.Deal("RRGG");
        play.Settle();

        Assert.Equal(ConfigUtil.GetLang("GuideClean"), play.TextOf("tips"));
        Assert.Equal(play.Find("Bottom/Clean").CanvasPosition.X, play.Find("tips/triangle").CanvasPosition.X, 0.01f);
    }

    [Fact]
    public void A_pause_view_opened_before_the_mask_stays_within_reach()
    {
        using var play = new Play(new Setup { Start = StartAt.FirstLaunch });
        // The tutorial has no target yet, so its mask arrives with the pause view already open.
        play.Tap("Bottom/Pause");
        play.Until(() => Target is not null);

        play.Tap("Pop/resume");

        Assert.True(play.CanReach(Target!));
    }

    [Fact]
    public void The_entrance_guides_show_once_and_the_offer_wall_waits_for_the_invite()
    {
        using var play = new Play(Setup.OpeningOnly() with { Start = StartAt.Board });
        var (invite, integral) = (play.Run.Stage.Find("Canvas/Top/Invite")!, play.Run.Stage.Find("Canvas/Top/Integral")!);
        (DataCtrl.Instance.inviteGuide, DataCtrl.Instance.integralGuide, DataCtrl.Instance.Operate) = (0, 0, 60);
        // Each of the four moves below clears the pair at the left, and the fifth pair keeps the
        // level from ending.
        play.Deal("RRGGBBYYPP");

        // The integral entrance is visible here too, yet its guide holds back because the invite's
        // has not been shown.
        Assert.Null(TargetAfterMove(inviteShows: false));
        Assert.Equal(invite, TargetAfterMove(inviteShows: true));
        Assert.Equal(integral, TargetAfterMove(inviteShows: true));
        Assert.Null(TargetAfterMove(inviteShows: true));

        Node? TargetAfterMove(bool inviteShows)
        {
            // Each guide takes a turn of its own, two minutes of play after the last.
            GuideCtrl.Instance.Finish();
            play.Wait(TwoMinutes);
            GameCtrl.Instance.OnClickBlock(play.BlockAt(0, 0));
            // The components are removed and the visibility is set by hand while the move still
            // plays, so both are in place when the move ends and a guide may come up.
            invite.Get<QoExtendsEntrance>()?.Remove();
            integral.Get<QoExtendsEntrance>()?.Remove();
            (invite.Active, integral.Active) = (inviteShows, true);
            play.AwaitBoard();
            play.Settle();
            return Target;
        }
    }

    [Fact]
    public void New_coins_show_on_the_counter_and_point_at_the_bonus_pool_once_when_it_can_be_tapped()
    {
        using var play = new Play(Setup.OpeningOnly("ad_rebate", "Balance", "bonus_pool") with { Start = StartAt.Board });
        var pool = play.Find("Top/BonusPool");
        DataCtrl.Instance.bonusGuide = 0;
        // With the switch at 2 new coins bring up no guide; at 1 they do.
        SetBalanceSwitch(2);
        PlayerInfo.UpdateScore(100);
        play.Settle();
        Assert.Null(Target);

        SetBalanceSwitch(1);
        PlayerInfo.UpdateScore(250);
        play.Settle();
        Assert.Equal(("250", pool), (play.TextOf("Diamond/Num"), Target));
        GuideCtrl.Instance.Finish();
        // The guide has had its showing, so a further gain brings none, even after the full wait.
        PlayerInfo.UpdateScore(300);
        play.Wait(TwoMinutes + 1);

        Assert.Null(Target);

        void SetBalanceSwitch(int state)
        {
            FrameConst.loginInfo!.configDto.gameScenesMap.Balance = state;
            pool.Get<Entrance>()!.FlushUI();
        }
    }
}
