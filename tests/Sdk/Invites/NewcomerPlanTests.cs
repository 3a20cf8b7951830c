/*
 * Follows the newcomer plan from its welcome page through seven days of three tasks to a single
 * cash-out, and covers its entrance, refused requests and the time left. The test framework
 * creates a new instance for each case, so the play field starts fresh every time and Dispose ends
 * it. Tests that don't need the welcome page call Begin, which sets the stored guide flag and
 * restarts, and then OpenPage, which needs the entrance to be showing. Edits to the plan must be
 * in place before the step that fetches it.
 */
using Quarlo.Sdk.Invites;
using static Quarlo.Sdk.NewcomerWelfareTaskType;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class NewcomerPlanTests : IDisposable
{
    private const string Page = "QoNewcomerWelfareTaskView", PlanPath = "/api/newcomer_task";

    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_plan_leads_from_the_welcome_page_through_seven_days_to_one_cash_out()
    {
        Assert.False(play.Shows("NewcomerPlan"));
        play.Open(() => QoNewcomerWelfareModel.Instance.Show());
        Assert.Equal("Rp10000", play.TextOf("QoNewcomerWelfareView/Amount"));
        play.Tap("QoNewcomerWelfareView/Start");
        SDKUtil.playRewardAd(null, "Test");
        play.WatchAd();
        Assert.Equal("Claim Rp300", play.TextOf("NewcomerPlan/Claimable"));
        // The ad watched above is the first, so 29 more make 30. With two installs this meets the
        // counted tasks of all seven days in advance, and the loop only has to wait for each day
        // to open.
        PlayerInfo.AddNewcomerWelfareData(ad_num, 29);
        PlayerInfo.AddNewcomerWelfareData(install, 2);

        for (var day = 1; day <= 7; day++)
        {
            if (day > 1)
                play.NextDay();
            // The badge appears from day 4 on, when the seven-day plan is down to its last three
            // days.
            Assert.Equal(day >= 4, play.Shows("NewcomerPlan/DaysLeft"));
            OpenPage();
            play.Tap($"{Page}/CashOut");
            // The cash-out is refused on day 7 too, because that day's three rows are still
            // unclaimed at this point.
            Assert.Equal("Please complete the following tasks first.", play.Toast);
            for (var row = 1; row <= 3; row++)
                play.Tap($"{Page}/Task{day}{row}/Get");
            Assert.False(play.Shows("NewcomerPlan/Claimable"));
        }
        Assert.Equal("Rp10000", play.TextOf($"{Page}/Earned"));
        play.Tap($"{Page}/CashOut");
        play.CompleteCashOut();

        Assert.Contains(
            "\"amount\":10000,\"businessCode\":\"newcomer_task\"", Assert.Single(play.Network.To("withdraw/apply")).Body);
        Assert.False(play.Find($"{Page}/CashOut").Get<Button>()!.Interactable);
        Assert.Equal("7", play.Host.Events.Last(seen => seen.Name == "newcomerstasks_adnum_claim_click").Values["newcomer_day"]);
        play.NextDay();
        // After the cash-out the entrance is gone the next day and the stored flag is -1, the
        // value it also takes when the time runs out.
        Assert.Equal((false, -1), (play.Shows("NewcomerPlan"), QoNewcomerWelfareEntrance.NewcomerWelfareGuide));
    }

    [Fact]
    public void Tomorrow_can_be_looked_at_but_not_claimed_and_later_days_stay_shut()
    {
        Begin();
        PlayerInfo.AddNewcomerWelfareData(ad_num, 20);
        OpenPage();
        // Twenty ads against a target of three read 3/3, as the count stops at the target.
        Assert.Equal("(3/3)", play.TextOf($"{Page}/Task12/Count"));
        // Day 2 has its red point although it can't be claimed yet; day 3 has none, although the
        // same ads count towards it.
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(day => play.Shows($"{Page}/Day{day}/redPoint")));

        play.Tap($"{Page}/Day2");
        play.Tap($"{Page}/Day3");
        play.Wait(3);
        // Task21 can still be tapped, which shows that the tap on Day3 did not turn the page away
        // from day 2.
        play.Tap($"{Page}/Task21/Get");

        Assert.Equal(Texts.Get("Unlock tomorrow"), play.Toast);
        Assert.Empty(play.Network.To(PlanPath + "/take"));
    }

    [Fact]
    public void An_install_task_leads_to_the_offer_wall_and_counts_what_was_installed_there()
    {
        Begin();
        play.Network.Edit("/api/coin_wall", wall => wall["withdrawItems"]![0]!["invitedType"] = 1);
        OpenPage();

        play.Open(() => play.Tap($"{Page}/Task13/Go"));

        Assert.True(play.Shows("QoIntegralWallView") && !play.Shows(Page));
        // The amount at the entrance changes through the visit to the wall alone, without the plan
        // page being opened again.
        Assert.Equal("Claim Rp400", play.TextOf("NewcomerPlan/Claimable"));
    }

    [Fact]
    public void An_invite_task_counts_the_server_s_figure_and_leads_to_both_invite_pages()
    {
        Begin();
        play.Network.Edit(PlanPath, plan =>
            (plan["taskList"]![1]!["gameCode"], plan["taskList"]![1]!["currentLevel"]) = ("invite", 2));
        OpenPage();
        Assert.Equal("(2/3)", play.TextOf($"{Page}/Task12/Count"));

        play.Open(() => play.Tap($"{Page}/Task12/Go"));

        Assert.True(play.Shows("QoFriendRebateView") && play.Shows("QoOldInvitedView") && !play.Shows(Page));
    }

    [Fact]
    public void A_refused_claim_fetches_the_plan_again_and_shows_only_the_rows_it_still_has()
    {
        Begin();
        PlayerInfo.AddNewcomerWelfareData(ad_num, 1);
        OpenPage();
        // The page is already open with the old plan, so this answer is seen only if the refused
        // claim makes it fetch the plan again.
        play.Network.Answer(PlanPath, new
        {
            leftTime = "600000",
            duration = 7,
            taskList = new[] { new { id = 5, day = 1, gameCode = "invite", levels = 3, currentLevel = 2 } },
        });
        play.Network.Refuse(PlanPath + "/take");

        play.Tap($"{Page}/Task11/Get");

        Assert.Equal("{\"id\":11}", Assert.Single(play.Network.To(PlanPath + "/take")).Asked);
        Assert.Equal("(2/3)", Assert.Single(play.FindAll($"{Page}/Count")).Get<Label>()!.Text);
        // A refusal must also lift the cover that blocks input during a request, or the player
        // would be stuck.
        Assert.False(play.IsBlocked);
    }

    [Theory]
    [InlineData("259200", "3d left", 1)]
    [InlineData("345700", null, 1)]
    [InlineData("2", null, -1)]
    [InlineData("0", null, 1)]
    [InlineData("soon", null, 1)]
    public void The_entrance_follows_the_time_that_is_left(string leftTime, string? badge, int flagLater)
    {
        play.Network.Edit(PlanPath, plan => plan["leftTime"] = leftTime);
        QoNewcomerWelfareEntrance.NewcomerWelfareGuide = 1;

        play.Restart();
        play.Wait(3);

        // Text length tells the cases apart: the two six-digit times keep the entrance, and "soon"
        // with its four letters falls on the other side.
        Assert.Equal(leftTime.Length > 4, play.Shows("NewcomerPlan"));
        Assert.Equal(badge, play.Shows("NewcomerPlan/DaysLeft") ? play.TextOf("NewcomerPlan/DaysLeft") : null);
        Assert.Equal(flagLater, QoNewcomerWelfareEntrance.NewcomerWelfareGuide);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(100, false)]
    public void A_welcome_that_was_refused_is_tried_again_unless_the_plan_is_over(int code, bool comesLater)
    {
        // The refusal ends with this block, so the second Show would get a plan. After code 100 it
        // must stay closed all the same, while after code 1 it opens.
        using (play.Network.Refuse(PlanPath, code))
            play.Open(() => QoNewcomerWelfareModel.Instance.Show());
        Assert.False(play.Shows("QoNewcomerWelfareView") || play.IsBlocked);

        play.Open(() => QoNewcomerWelfareModel.Instance.Show());

        Assert.Equal(comesLater, play.Shows("QoNewcomerWelfareView"));
    }

    /// <summary>
    /// Gets a test to a visible entrance without the welcome page. The flag must be set before the
    /// restart, as the new run reads it when it starts.
    /// </summary>
    private void Begin()
    {
        QoNewcomerWelfareEntrance.NewcomerWelfareGuide = 1;
        play.Restart();
    }

    private void OpenPage() => play.Open(() => play.Tap("NewcomerPlan"));
}
