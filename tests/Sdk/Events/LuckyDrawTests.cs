/*
 * Plays the lucky draw on its wheel page and checks the model behind it: the guide, the price of a
 * draw, the odds, the daily renewal and the debug run. Configure edits the event's answer before
 * the page asks for it, and OpenWithOnly builds on that to leave one slot that can win. Tests set
 * the counts on the shared model and read them back after the taps. xUnit makes a new object for
 * each test case, so play starts fresh and Dispose ends it.
 */
using System.Text.Json.Nodes;
using Quarlo.Sdk.Events;

namespace Quarlo.Tests.Sdk.Events;

public sealed class LuckyDrawTests : IDisposable
{
    private const string Page = "QoLuckyDrawPhoneView";

    private readonly Play play = new();

    private static QoLuckyDrawPhoneModel Model => QoLuckyDrawPhoneModel.Instance;

    private RotaryTablePanel Wheel => play.Find(Page).GetInChildren<RotaryTablePanel>().Single();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_guide_leads_through_a_draw_on_the_sixth_slot_and_ends_at_the_rules()
    {
        play.Open(() => Model.Show());
        Assert.Contains("15", play.TextOf("Guide/Tip"));
        play.Tap("Guide/Next");
        Assert.False(play.CanReach(play.Find("SignIn/Claim")) || play.CanReach(play.Find($"{Page}/Close")));

        Draw();
        Assert.True(play.Shows("Cell6/select"));
        Assert.Equal(("0", "2/10", 14), (play.TextOf("Keys"), play.TextOf("Phone/Count"), Model.EveryDayDrawCount));
        play.Tap("Tips/OK");
        play.Tap("Guide/Next");
        play.Tap("Guide/Next");
        play.Open(() => play.Tap($"{Page}/Help"));

        Assert.Contains(play.TextsIn("QoLuckyDrawRuleView"), text => text.EndsWith("2026.3.10-2026.3.16"));
        Assert.DoesNotContain("lucky_draw_click", play.Host.EventNames);
        play.Tap("QoLuckyDrawRuleView/OK");
        play.Tap($"{Page}/Close");
        play.Open(() => Model.Show());
        Assert.True(play.CanReach(play.Find("Draw")));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 14)]
    public void The_guide_skips_the_steps_that_cannot_be_taken(int drawsBefore, int drawsAfter)
    {
        // Index 5 is Cell6, where the guided draw stops. With nothing to win there, no prize tip
        // comes before the next guide step; with no draws left, the draw step itself is skipped.
        Configure(config => config["lotteryProbabilities"]![5]!["RewardType"] = LotteryProbability.Nothing);
        Model.EveryDayDrawCount = drawsBefore;
        play.TapEach("Lobby/LuckyDrawPhone");
        play.Tap("Guide/Next");

        if (drawsBefore > 0)
            Draw();

        Assert.Equal(Texts.Format("PhoneGuide1", "Smartphone"), play.TextOf("Guide/Tip"));
        Assert.Equal(drawsAfter, Model.EveryDayDrawCount);
    }

    [Fact]
    public void A_draw_costs_a_key_or_else_a_whole_video_until_the_day_has_none_left()
    {
        Model.EveryDayDrawCount = 2;
        OpenWithOnly(slot: 1);

        play.Tap("Draw");
        // The second tap and the close come while the wheel runs and must do nothing: one draw is
        // used, 2 becomes 1, and the page stays.
        play.Tap("Draw");
        play.Tap($"{Page}/Close");
        play.Until(() => play.Shows("Tips"));
        Assert.True(play.Shows("Cell2/select") && play.Shows("Draw/adsImg"));
        Assert.Equal((0, 1, "2/20"), (Model.keyCount, Model.EveryDayDrawCount, play.TextOf("Lazada/Count")));
        play.Tap("Tips/OK");

        play.Tap("Fast");
        play.Tap("Draw");
        play.SkipAd();
        Assert.Equal((1, 2), (Model.EveryDayDrawCount, Model.lazadakey));
        play.Tap("Draw");
        play.WatchAd();
        play.Tap("Tips/OK");

        // The sign-in gives a key, but a key does not buy a draw once the day's count is 0, so it
        // stays unspent.
        play.Tap("SignIn/Claim");
        play.Tap("Draw");
        Assert.Equal(Texts.Get("PhoneToast"), play.TextOf($"{Page}/Message"));
        Assert.Equal((1, 0, 4, "1/1"), (Model.keyCount, Model.EveryDayDrawCount, Model.lazadakey, play.TextOf("SignIn/Count")));
    }

    [Fact]
    public void Keys_past_a_prize_goal_read_their_own_count_while_a_task_past_its_target_reads_it_reached()
    {
        Store.SetFlag("LUCKY_DRAW_PHONE_GUIDE");
        play.Open(() => Model.Show());
        // The counts are changed with the page closed, and the second Show has to read them. The
        // sign-in count of 2 is held to 1/1, while 12 keys read 12/10 and just the bar stops at
        // full.
        play.Tap($"{Page}/Close");
        (Model.phonekey, Model.lazadakey, Model.signCount) = (12, 23, 2);
        play.Open(() => Model.Show());

        Assert.Equal(
            ("12/10", "23/20", "1/1"), (play.TextOf("Phone/Count"), play.TextOf("Lazada/Count"), play.TextOf("SignIn/Count")));
        Assert.All(["Phone", "Lazada"], goal => Assert.Equal(1, play.Find(goal).GetInChildren<ProgressBar>().Single().Value));
        Assert.Equal((12, 23), (Model.phonekey, Model.lazadakey));
    }

    [Theory]
    [InlineData(8, 18, new[] { 1, 1, 2, 4 })]
    [InlineData(9, 18, new[] { 2, 4 })]
    [InlineData(8, 19, new[] { 1, 1, 4 })]
    public void Each_slot_that_can_come_up_gets_as_many_rolls_as_its_weight(int phoneKeys, int lazadaKeys, int[] slots)
    {
        (int Type, int Chance)[] table = [(0, 0), (1, 2), (2, 1), (7, 5), (3, 1), (0, -3)];
        // At 8 and 18 keys the weights that count are 2, 1 and 1, so rolls 0 to 3 give slots 1, 1,
        // 2 and 4. Type 1 drops out at 9 phone keys, type 2 at 19 of the other. Type 7 and the
        // negative weight get no roll in these rows.
        var draw = new LuckyDrawPhone
        {
            lotteryProbabilities =
                [.. table.Select(row => new LotteryProbability { RewardType = row.Type, Chance = row.Chance })],
        };

        var rolls = Enumerable.Range(0, draw.TotalChance(phoneKeys, lazadaKeys));

        Assert.Equal(slots, rolls.Select(roll => draw.SlotAt(roll, phoneKeys, lazadaKeys)));
    }

    /// <summary>
    /// On day 6 the tasks and draws renew and the phone keys stay; on day 7 the run is over and the
    /// keys go too. Another title does the same without a day passing. A renewed day has 15 draws,
    /// while a run that begins again reads the 3 set here.
    /// </summary>
    [Theory]
    [InlineData(0, "a", 4, 1, 3)]
    [InlineData(6, "a", 4, 0, 15)]
    [InlineData(7, "a", 0, 0, 3)]
    [InlineData(30, "a", 0, 0, 3)]
    [InlineData(0, "b", 0, 0, 3)]
    public void A_new_day_renews_draws_and_tasks_and_an_ended_or_renamed_activity_begins_again(
        int daysLater, string title, int phoneKeys, int signIns, int draws)
    {
        Model.CatchUp("a");
        (Model.phonekey, Model.signCount, Model.EveryDayDrawCount) = (4, 1, 3);
        play.NextDay(daysLater);

        Model.CatchUp(title);

        Assert.Equal((phoneKeys, signIns, draws), (Model.phonekey, Model.signCount, Model.EveryDayDrawCount));
    }

    [Theory]
    [InlineData("not json", 0)]
    [InlineData("""{"Chance":1}""", 5)]
    [InlineData("""{"Chance":0}""", 8)]
    public void A_draw_that_cannot_be_played_does_not_open(string slot, int count)
    {
        // A count of 0 puts the text in once as it is, which makes the config unreadable. Five
        // slots are refused even with weights, and eight of zero weight leave nothing to draw.
        var slots = count == 0 ? slot : string.Join(',', Enumerable.Repeat(slot, count));
        play.Network.Answer("lucky_draw", new { config = $$"""{"lotteryProbabilities":[{{slots}}]}""" });

        play.Open(() => Model.Show());

        Assert.False(play.Shows(Page) || play.IsBlocked);
        Assert.Equal(Texts.Get("NetworkError"), play.Toast);
    }

    [Fact]
    public void A_run_keeps_its_target_and_the_debug_run_needs_the_switch_and_grants_nothing()
    {
        OpenWithOnly(slot: 4);
        play.Tap("Fast");
        play.Press(Key.H);
        Assert.False(Wheel.IsOnClickPlaying);

        SDKConfig.Instance.loginConfig.isDebug = true;
        play.Tap("Draw");
        // Neither this call nor the key may move the target of a run in progress: it still stops
        // on slot 4, which is Cell5.
        Wheel.OnClickDrawFun(7);
        play.Press(Key.H);
        play.Settle();
        Assert.Equal(["Cell5"], MarkedCells());
        play.Tap("Tips/OK");

        play.Press(Key.H);
        play.Wait(2);
        Assert.Equal(["Cell4", "Cell6", "Cell8"], MarkedCells());
        Assert.Equal((3, 0, 14, false), (Model.keyCount, Model.phonekey, Model.EveryDayDrawCount, play.Shows("Tips")));
    }

    private IEnumerable<string> MarkedCells() => play.FindAll($"{Page}/select").Select(mark => mark.Parent!.Name);

    private void Draw()
    {
        play.Tap("Draw");
        play.Until(() => !Wheel.IsOnClickPlaying);
    }

    /// <summary>
    /// The config is JSON text inside the JSON answer, so it has to be parsed, changed and written
    /// back as a string. Edit it before the page is opened.
    /// </summary>
    private void Configure(Action<JsonNode> change) => play.Network.Edit("lucky_draw", data =>
    {
        var config = JsonNode.Parse((string)data["config"]!)!;
        change(config);
        data["config"] = config.ToJsonString();
    });

    /// <summary>
    /// Slots count from 0, so slot 1 is Cell2. Weight 1 against zeros makes the draw certain, and
    /// the flag keeps the guide from taking over the first taps.
    /// </summary>
    private void OpenWithOnly(int slot)
    {
        Configure(config =>
        {
            foreach (var (index, row) in config["lotteryProbabilities"]!.AsArray().Index())
                row!["Chance"] = index == slot ? 1 : 0;
        });
        Store.SetFlag("LUCKY_DRAW_PHONE_GUIDE");
        play.Open(() => Model.Show());
    }
}
