/*
 * Tests the new user envelope and its reward page, for cash and for points. A cash envelope is
 * paid by a cash-out after the tap and stays until that succeeds; an envelope of points is
 * credited before the page opens, so a failed credit shows no page. Begin sets the kind of reward
 * in the catalogue, Take runs the cash-out, and FailureCodes reads why a page was not shown.
 */
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Malls;

namespace Quarlo.Tests.Sdk.Invites;

public sealed class EnvelopeTests
{
    private const string Page = "QoNoviceTaskRewardView";

    [Fact]
    public void A_cash_envelope_stays_until_its_cash_out_succeeds_and_then_plays_its_video()
    {
        using var play = Begin(rewardType: 1);
        play.Open(() => NoviceTaskModel.Instance.Show());
        Assert.Equal("฿4", play.TextOf($"{Page}/Amount"));
        // The refusal lasts for this block alone, so the same page can be taken again below with
        // success.
        using (play.Network.Refuse("/withdraw/apply"))
            Take(play);
        Assert.DoesNotContain("novice_task_withdraw_success", play.Host.EventNames);

        // A value is put here first so that the null below proves it was cleared after the
        // successful take.
        QoPointsMallModel.Instance.newUserAmount = new QoNewUserAmount();
        Take(play);
        play.WatchAd();
        Assert.Null(QoPointsMallModel.Instance.newUserAmount);
        Assert.False(play.Shows(Page));
        Assert.Equal(1000, (int)play.Network.To("/withdraw/apply")[^1].Fields!["amount"]!);
        Assert.Contains("novice_task_withdraw_success", play.Host.EventNames);

        play.Open(() => NoviceTaskModel.Instance.Show());
        Assert.Equal(["-1"], FailureCodes(play));
    }

    [Fact]
    public void An_envelope_of_points_is_credited_before_it_shows_and_leads_to_the_mall()
    {
        using var play = Begin(rewardType: 2);
        play.Open(() => NoviceTaskModel.Instance.Show());

        Assert.Equal((1000, 1000), (play.Balance(), PlayerInfo.PlayerWithdrawInfo!.coin));
        Assert.Equal(1000d.ToCurrencyString(), play.TextOf($"{Page}/Amount"));
        Assert.False(play.Shows($"{Page}/NoThanks"));
        play.Tap($"{Page}/Take");
        play.WatchAd();
        Assert.Equal((false, true), (play.Shows(Page), play.Shows("QoPointsMallView")));
    }

    /// <summary>
    /// -3 ends all three lists. A credit of 0 gives it alone; a refused answer puts its own code
    /// first, as 9, and a failed HTTP request puts -2 first.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"data":{"addCoin":"0","coin":5}}""", 200, "-3")]
    [InlineData("""{"code":9}""", 200, "9 -3")]
    [InlineData("", 500, "-2 -3")]
    public void Points_that_are_not_credited_open_nothing(string answer, int status, string codes)
    {
        using var play = Begin(rewardType: 2);
        play.Network.AnswerRaw("/take_coin", answer, status);
        play.Open(() => NoviceTaskModel.Instance.Show());

        Assert.Equal(codes.Split(' '), FailureCodes(play));
        Assert.False(play.Shows(Page) || play.IsBlocked);
    }

    /// <summary>
    /// Bands without canTake are closed. 4.5 lies in the first and 70.25 in the last, whose maximum
    /// of -1 sets no upper limit, so both are withheld and reported. 5 belongs to the open band
    /// that starts there, not to the one that ends there, and 0 withholds nothing although the
    /// first band has no minimum set.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(4.5, "4.5")]
    [InlineData(5, null)]
    [InlineData(70.25, "70.25")]
    public void A_closed_band_of_first_ad_earnings_withholds_the_envelope(float ecpm, string? reported)
    {
        using var play = new Play();
        play.Host.Overrides["getFirstAdEcpm"] = _ => ecpm;
        play.Network.Answer("/api/new_user_envelope", new QoNewUserAmount
        {
            rewardType = 1,
            ecpmItems =
            [
                new() { maxECPM = 5 },
                new() { minECPM = 5, maxECPM = 7, canTake = 1 },
                new() { minECPM = 7, maxECPM = -1 },
            ],
        });
        play.Open(() => NoviceTaskModel.Instance.Show());

        Assert.Equal(reported is null, play.Shows(Page));
        Assert.Equal(reported, play.Host.Events.SingleOrDefault(seen => seen.Name == "novice_task_page_hide")?.Values["ecpm"]);
    }

    [Fact]
    public void The_box_opens_onto_the_reward_page_where_a_rate_of_zero_divides_nothing()
    {
        using var play = Begin(rewardType: 1);
        play.Open(() => NoviceTaskModel.Instance.Show());
        play.Tap($"{Page}/NoThanks");
        PlayerInfo.PlayerWithdrawInfo!.rate = 0;

        play.Open(() => SDKUIManager.Instance.ShowView(ExtendsSceneType.NoviceTask));
        play.Tap("QoNoviceTaskView/Open");
        play.Tap("QoNoviceTaskView/Close");
        play.Wait(3);
        Assert.False(play.Shows("QoNoviceTaskView"));
        // With a rate the same envelope reads ฿4; with 0 the page shows the 1000 undivided.
        Assert.Equal("฿" + 1000d.ToCurrencyString(), play.TextOf($"{Page}/Amount"));
    }

    private static Play Begin(int rewardType) => new(new Setup
    {
        Country = "TH",
        Catalogue = catalogue => (catalogue["envelope"]!["rewardType"], catalogue["envelope"]!["video"]) = (rewardType, 1),
    });

    private static void Take(Play play)
    {
        play.Tap($"{Page}/Take");
        play.CompleteCashOut();
    }

    private static IEnumerable<string> FailureCodes(Play play) =>
        play.Host.Events.Where(seen => seen.Name == "novice_task_page_show_fail").Select(seen => seen.Values["error_code"]);
}
