/*
 * Covers the operations centre with its tabs, the redeeming of codes, and the support questions
 * with their mails. The views are driven by taps, and the results are read from toasts, balances,
 * reported events and the addresses the device was asked to open. Submit takes a code through the
 * Redeem tab for the tests about codes. xUnit creates the class anew for each case, so balances,
 * mail counts and used codes start over with play.
 */
using Quarlo.Sdk.Events;
using Quarlo.Service;
using static Quarlo.Sdk.Events.QoOperationalModel;

namespace Quarlo.Tests.Sdk.Events;

public sealed class OperationsTests : IDisposable
{
    private const string Redeem = "/api/activity/redeem";

    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_centre_opens_from_its_entrance_and_its_picture_leads_to_the_link()
    {
        play.Network.Answer("client_json", new { config = """{"WeMedia":{"ShowURL":"","ClickURL":"http://localhost/a"}}""" });
        play.TapEach("Lobby/Operational");
        Assert.Equal(["Events", "News", "Help", "Redeem"], play.TextsIn("QoOperationalView/Tabs"));

        play.Tap("Activity/Picture");
        play.Tap("Tab1");
        Assert.StartsWith("Welcome", play.TextOf("Announce/Text"));
        play.Tap("QoOperationalView/Close");

        Assert.Equal(["http://localhost/a"], play.Device.OpenedUrls);
        Assert.Equal(["WeMedia_show", "WeMedia_click"], play.Host.EventNames.Where(name => name.StartsWith("WeMedia")));
        Assert.Contains("page_quit_click", play.Host.EventNames);
    }

    [Fact]
    public void Without_its_configurations_the_centre_still_opens_on_the_first_tab_it_has()
    {
        // With the configurations gone, the tabs that need them drop out, and the requested
        // Announce tab is one of those. Help and Redeem remain, the first of them opens, and two
        // Show calls report one page_show.
        EnterSDKConfigManager.Instance.RemoveConfig();
        play.Network.Fail("client_json");
        play.Network.Fail("enter_sdk");

        QoOperationalModel.Instance.Show(OPType.Announce);
        play.Open(() => QoOperationalModel.Instance.Show());

        Assert.Equal(["Help", "Redeem"], play.TextsIn("QoOperationalView/Tabs"));
        Assert.True(play.CanReach(play.Find("QA/q0")));
        Assert.Single(play.Host.Events, seen => seen.Name == "page_show" && seen.Values["page_name"] == "Operational");
    }

    [Fact]
    public void A_code_is_redeemed_once_and_refused_the_second_time()
    {
        Submit("  quarlo ");
        Assert.Equal(("+500", "+100"), (play.TextOf("QoRewardView/Points"), play.TextOf("QoRewardView/Bonus")));
        Assert.Equal((500, 100), (PlayerInfo.PlayerWithdrawInfo!.coin, PlayerInfo.PlayerWithdrawInfo.todayBonus));
        Assert.Equal("", CodeField.Text);
        play.Tap("QoRewardView/Claim");

        // Spaces around a code and its case make no difference, so this is the same code again and
        // the balances stay at 500 and 100.
        Submit("QUARLO");
        Assert.Equal(Texts.Get("Redemption_Error"), play.Toast);
        Assert.Equal((500, 100), (play.Balance(), play.Balance(Asset.Bonus)));
    }

    /// <summary>
    /// Result 0 refuses even when coins are named, and result 1 without coins succeeds but has no
    /// reward to show. A JSON error counts as a refusal, a page that is not JSON as a network
    /// error.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"data":{"result":0,"addCoin":5}}""", 200, "Redemption_Error")]
    [InlineData("""{"code":0,"data":{"result":1}}""", 200, "Redemption_Success")]
    [InlineData("""{"msg":"expired"}""", 500, "Redemption_Error")]
    [InlineData("<html>", 502, "NetworkError")]
    public void An_answer_that_grants_nothing_ends_in_a_toast(string answer, int status, string toast)
    {
        play.Network.AnswerRaw(Redeem, answer, status);

        Submit("a\"b");

        // The quote in the code has to reach the server intact on every try. The field is emptied
        // after a success alone, so a refused code can be corrected.
        Assert.All(play.Network.To(Redeem), tried => Assert.Equal("a\"b", (string?)tried.Fields!["data"]!["redeemCode"]));
        Assert.Equal(Texts.Get(toast), play.Toast);
        Assert.Equal(toast == "Redemption_Success" ? "" : "a\"b", CodeField.Text);
        Assert.False(play.IsBlocked || play.Shows("QoRewardView"));
    }

    [Fact]
    public void A_blank_code_is_not_sent()
    {
        Submit("   ");

        Assert.Equal("Invalid Code format", play.Toast);
        Assert.Empty(play.Network.To(Redeem));
    }

    [Fact]
    public void The_sixth_support_mail_of_a_day_is_refused_and_a_double_tap_is_one_mail()
    {
        play.Open(() => QoQuestionViewModel.Instance.Show());
        for (var mail = 0; mail < 5; mail++)
        {
            // The pause separates the mails; the two taps that follow it come together and must
            // open one. After five, the next tap is refused until a day has passed.
            play.Wait(3);
            play.Tap("q5");
            play.Tap("q5");
            Assert.Equal(mail + 1, play.Device.OpenedUrls.Count);
        }
        play.Wait(3);
        play.Tap("q5");
        Assert.Equal((5, Texts.Get("QuestionToast")), (play.Device.OpenedUrls.Count, play.Toast));

        play.Time.Advance(TimeSpan.FromDays(1));
        play.Tap("q5");
        Assert.Equal(6, play.Device.OpenedUrls.Count(url => url.StartsWith("mailto:hello@quarlo.example?")));
    }

    [Theory]
    [InlineData(true, 0, "support@quarlo.example")]
    [InlineData(false, 4, "faults@quarlo.example")]
    public void An_answer_shows_and_mails_the_address_for_its_question(bool inCentre, int question, string address)
    {
        // The same questions are reached inside the centre and as a view of their own, so the way
        // back differs as well: Back in one, Close in the other.
        play.Open(inCentre ? () => QoOperationalModel.Instance.Show(OPType.QA) : () => QoQuestionViewModel.Instance.Show());
        play.Open(() => play.Tap($"q{question}"));

        play.Tap("Send");

        Assert.Equal((Texts.Get($"Answer{question}A"), address), (play.TextOf("AnswerText"), play.TextOf("Address")));
        Assert.StartsWith($"mailto:{address}?", play.Device.OpenedUrls.Single());
        play.Tap(inCentre ? "Answer/Back" : "QoAnswerView/Close");
        Assert.True(play.CanReach(play.Find("q0")));
    }

    private InputField CodeField => play.Find("Redeem/Code").Get<InputField>()!;

    private void Submit(string code)
    {
        play.Open(() => QoOperationalModel.Instance.Show(OPType.Redeem));
        play.Type("Redeem/Code", code);
        play.Open(() => play.Tap("Redeem/Submit"));
    }
}
