/*
 * Drives the cash-out page as a player would and checks the toast, the panels shown, the requests
 * sent and the events reported. Begin starts a Play for a country, runs the test's preparation and
 * then calls Ask, which opens the page; stubbed answers must be in place before that because the
 * page reads them while opening. CompleteCashOut then goes through the rest of the page. The
 * callback that Ask hands over increments successes, which the tests compare with the bookings
 * they expect.
 */
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class CashOutTests
{
    private const string Apply = "/withdraw/apply", Bind = "/withdraw_account/bind", Accounts = "/withdraw_account";

    /// <summary>
    /// Raised by the callback given in Ask. xUnit builds a new instance of the class for each data
    /// row, so the count starts at zero without a reset.
    /// </summary>
    private int successes;

    /// <summary>
    /// The rows also fix how amounts are written: the dot groups thousands in Rp1.000 but marks the
    /// decimals in R$0.5.
    /// </summary>
    [Theory]
    [InlineData("ID", "DANA", "+Rp1.000")]
    [InlineData("BR", "PagBank", "+R$0.5")]
    [InlineData("TH", "TrueMoney", "+฿4")]
    [InlineData("RU", "YooMoney", "+₽10")]
    [InlineData("NG", "CarrierBilling-NG", "+₦130")]
    [InlineData("PH", "LAZADA", "+₱5")]
    [InlineData("TR", "PAPARA", "+₺4")]
    [InlineData("US", "CreditCard", "+$0.1")]
    [InlineData("DE", "", "+€0.1")]
    public void Every_currency_cashes_out_by_tapping_and_finds_its_record(string country, string wallet, string amount)
    {
        using var play = Begin(country);
        play.CompleteCashOut();

        Assert.Equal(1, successes);
        Assert.False(play.Shows("CashOut"));
        Assert.Equal(Texts.Get("WithdrawSuccessTips"), play.Toast);
        play.Open(QoBonusPoolRecordModel.Instance.ShowDailyBonus);
        // Assert.Single fails on two records as well as on none, so a cash-out booked twice would
        // be caught here too.
        Assert.Equal(wallet, Assert.Single(QoBonusPoolRecordModel.Instance.commonData.beanList).withdrawType);
        Assert.Equal((amount, "Under review"), (play.TextOf("Row/Count"), play.TextOf("Row/State")));
    }

    /// <summary>
    /// Each refused row spoils one field: 081234567890 is a valid Indonesian number, so "Al" and
    /// "José" fail on the name alone. A null toast marks the accepted row, where the spaces around
    /// the address do no harm.
    /// </summary>
    [Theory]
    [InlineData("ID", "12345", "Sam Sample", "Invalid Account format")]
    [InlineData("ID", "081234567890", "Al", "Invalid Name format")]
    [InlineData("ID", "081234567890", "José", "Invalid Name format")]
    [InlineData("TH", "8123456789", null, "Invalid Account format")]
    [InlineData("RU", "4100123456", null, "Invalid Account format")]
    [InlineData("NG", "08012345678", null, "Invalid Account format")]
    [InlineData("TR", "12345678901", null, "Invalid Account format")]
    [InlineData("PH", "0917123456", null, "Invalid Account format")]
    [InlineData("PH", " sam@example.com ", null, null)]
    [InlineData("BR", "09171234567", null, "Please enter a valid e-mail address.")]
    [InlineData("DE", "sam@example", null, "Please enter a valid e-mail address.")]
    public void An_account_is_checked_before_it_can_be_sent(string country, string account, string? name, string? toast)
    {
        // The wallet app has to count as installed before the page opens, or Brazil and the
        // Philippines would start with the sign-up steps instead of the account field.
        using var play = Begin(country, InstallWalletApp);
        Enter(play, account, name);

        // One comparison covers both outcomes: a refused account shows its toast and no Send
        // button, an accepted one shows Send and no toast.
        Assert.Equal((toast, toast is null), (play.Toast, play.Shows("CashOut/Send")));
    }

    /// <summary>
    /// Bound accounts are written as wallet:payee pairs. The rows settle which one is offered: of
    /// two PagBank entries the later wins, "pagbank" in lower case does not match, "goods" is
    /// passed over, and OVO is taken although DANA follows it.
    /// </summary>
    [Theory]
    [InlineData("BR", "PagBank:a PagBank:b pagbank:c", "b", "PagBank")]
    [InlineData("ID", "goods:a OVO:b DANA:c", "b", "OVO")]
    [InlineData("NG", "CarrierBilling-NG:a CarrierBilling:b", "b", "CarrierBilling")]
    public void A_bound_account_is_offered_and_sent_without_binding(string country, string bound, string payee, string wallet)
    {
        using var play = Begin(country, play => play.Network.Answer(Accounts, bound.Split(' ').Select(entry => entry.Split(':'))
            .Select(entry => new { withdrawType = entry[0], exts = new { payeeAccount = entry[1] } })));
        Assert.Equal(payee, play.TextOf("CashOut/Payee"));
        play.CompleteCashOut();

        Assert.Empty(play.Network.To(Bind));
        // The amount is 0 because Ask leaves it unset; the application identifies the prize by
        // business code and id.
        Assert.Equal(
            $$"""{"amount":0,"businessCode":"new_user_envelope","id":1,"withdrawType":"{{wallet}}"}""",
            Assert.Single(play.Network.To(Apply)).Asked);
        Assert.Equal(
            ["pageName=new_user_envelope", "withdrawAmount=0", "withdrawNum=1", $"withdrawType={wallet}"],
            Assert.Single(play.Host.Events, seen => seen.Name.StartsWith("withdraw_")).Values
                .Select(pair => $"{pair.Key}={pair.Value}"));
    }

    /// <summary>
    /// The typed number has no leading zero. DANA gets 0 put in front, giving 081234567890123,
    /// while OVO is sent as typed.
    /// </summary>
    [Theory]
    [InlineData("DANA", "081234567890123")]
    [InlineData("OVO", "81234567890123")]
    public void Only_a_dana_number_gets_its_zero_and_only_once(string wallet, string bound)
    {
        using var play = Begin("ID");
        play.Tap($"CashOut/{wallet}");
        Enter(play, "81234567890123", "Sam Sample");
        // The failure is lifted at the end of this statement, so the second run binds normally. It
        // starts from what the first run left on the page, which is where a second zero could slip
        // in.
        using (play.Network.Fail(Bind))
            play.CompleteCashOut();
        play.CompleteCashOut();

        var body = $$"""{"exts":{"payeeAccount":"{{bound}}","payeeName":"Sam Sample"},"withdrawType":"{{wallet}}"}""";
        // Equal bodies on both tries prove that the zero was not added again to a number that
        // already had it.
        Assert.Equal([body, body], play.Network.To(Bind).Select(request => request.Body));
        Assert.Equal(1, successes);
    }

    /// <summary>
    /// Code 101 sends the player back to the account field, since another account is needed; the
    /// other two refusals stay on Send, where the same account can be tried again.
    /// </summary>
    [Theory]
    [InlineData("TH", Bind, 101, "BindLimitTips", "Account")]
    [InlineData("TH", Bind, 102, "Refused", "Send")]
    [InlineData("DE", "/bindEmail", 1, "EmailFail", "Send")]
    public void A_refused_binding_leaves_the_page_usable(string country, string path, int code, string? toast, string panel)
    {
        using var play = Begin(country);
        using (play.Network.Refuse(path, code))
            play.CompleteCashOut();

        Assert.Equal(toast is null ? null : Texts.Get(toast), play.Toast);
        Assert.True(play.Shows($"CashOut/{panel}"));
        // The application must wait for a successful binding; after a refusal none may have gone
        // out.
        Assert.Empty(play.Network.To(Apply));
        play.CompleteCashOut();
        Assert.Equal(1, successes);
    }

    /// <summary>
    /// Codes 103 and 106 share one toast, 104 has its own, and a code without a text of its own,
    /// such as 7, falls back to the general failure. Status 500 is judged by its body: the first
    /// text counts as a failed withdrawal, "busy" as a network error.
    /// </summary>
    [Theory]
    [InlineData("""{"code":103}""", 200, "WithdrawLimitTips")]
    [InlineData("""{"code":104}""", 200, "WithdrawTotalLimitTips")]
    [InlineData("""{"code":106}""", 200, "WithdrawLimitTips")]
    [InlineData("""{"code":7}""", 200, "WithdrawFailedTips")]
    [InlineData("扣减积分失败", 500, "WithdrawFailedTips")]
    [InlineData("busy", 500, "NetworkError")]
    public void A_failed_application_closes_the_page_and_is_no_success(string answer, int status, string toast)
    {
        using var play = Begin("TR", play => play.Network.AnswerRaw(Apply, answer, status));
        play.CompleteCashOut();

        Assert.Equal((0, Texts.Get(toast)), (successes, play.Toast));
        Assert.False(play.Shows("CashOut"));
        // The opening is still reported, but no success event may follow a failed application.
        Assert.Equal(["withdraw_show"], CashOutEvents(play));
    }

    /// <summary>
    /// Thailand stands for the page with a Send button, the US for the card, where asking again is
    /// what applies again. Both must end in one booking.
    /// </summary>
    [Theory]
    [InlineData("TH")]
    [InlineData("US")]
    public void A_second_send_while_the_first_is_under_way_is_answered_alike_and_booked_once(string country)
    {
        using var play = new Play(new Setup { Country = country });
        // Answers to the application are held back inside this block, so the later presses fall
        // while the first request is still open.
        using (play.Network.Hold(Apply))
        {
            Ask(play);
            play.FillInCashOut();
            for (var press = 0; press < 2; press++)
            {
                // Removes the loading overlay, which would otherwise swallow the press. What is
                // tested is the guard behind it.
                QoSDKCommon.HideLoading();
                if (QoWithdrawView.UsesCard)
                    Ask(play);
                else
                    play.Tap("CashOut/Send");
                play.Wait(1.5);
            }
        }
        play.Settle();

        var sent = play.Network.To(Apply);
        // Repeated applications carry the same request id, which lets the service recognise them
        // and answer alike without booking again.
        Assert.Single(sent.Select(request => request.RequestId).Distinct());
        // The card's applications are sent as they come; the e-mail page lets no second one through.
        Assert.Equal((QoWithdrawView.UsesCard ? 3 : 1, sent.Count, false), (successes, successes, play.IsBlocked));
        Assert.Equal(1, play.OnServer(call => call.Claims.Count("cash_out")));
        Assert.Single(play.Host.EventNames, name => name.StartsWith("withdraw_success", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both prizes share type, id and wallet and differ in amount alone (0.5 and 0.3). They still
    /// need request ids of their own, or the second would be taken for a repeat of the first.
    /// </summary>
    [Fact]
    public void The_wheel_and_the_card_game_apply_under_one_business_code_without_holding_each_other_up()
    {
        using var play = new Play();
        var answered = new List<bool>();
        using (play.Network.Hold(Apply))
        {
            foreach (var amount in (double[])[0.5, 0.3])
            {
                var prize = new QoWithdrawInfo { amount = amount, type = QoWithdrawType.new_lucky_wheel, id = 1, withdrawType = "Paypal" };
                play.Open(() => QoWithdrawUtils.Withdraw(prize, answered.Add));
            }
            play.Wait(1.5);
        }
        play.Settle();

        // Both callbacks must have run: a prize dropped because the other was under way would
        // leave one answer missing.
        Assert.Equal(2, answered.Count);
        Assert.Equal(2, play.Network.To(Apply).Select(request => request.RequestId).Distinct().Count());
    }

    [Fact]
    public void A_rouble_account_can_be_replaced_by_another()
    {
        using var play = Begin("RU");
        play.CompleteCashOut();
        Ask(play);
        // Reset leads from the offered account back to the entry field; the last Ask then shows
        // that the new number has replaced the bound one.
        play.Tap("CashOut/Reset");
        Enter(play, "410099999999");
        play.CompleteCashOut();

        Ask(play);
        Assert.Equal("410099999999", play.TextOf("CashOut/Payee"));
    }

    [Fact]
    public void An_address_is_bound_once_and_offered_from_then_on()
    {
        using var play = Begin("DE");
        play.CompleteCashOut();
        // After the restart the address can no longer come from the page's own state, so it has to
        // be known from the earlier binding.
        play.Restart();
        Ask(play);

        Assert.Equal("player@example.com", play.TextOf("CashOut/Payee"));
        Assert.Equal("""{"data": {"email": "player@example.com"}}""", Assert.Single(play.Network.To("/bindEmail")).Body);
        // On a page that offers a bound account, Back closes at once, without the question that
        // Cancel brings up during sign-up.
        play.Tap("CashOut/Back");
        Assert.False(play.Shows("CashOut"));
    }

    /// <summary>
    /// Steps are shorthand for event names: "br:account1" becomes br_withdraw_account1_pageshow,
    /// while a step without a colon, such as PagBank_Click, is taken as it stands.
    /// </summary>
    [Theory]
    [InlineData("BR", "br:account1 PagBank_Click br:account2 br:close")]
    [InlineData("PH", "ph:account1 ph:email LAZADA_Click ph:close")]
    public void A_player_without_the_wallet_can_sign_up_and_is_asked_before_quitting(string country, string steps)
    {
        using var play = Begin(country);
        foreach (var button in (string[])["SignUp", "Cancel", "Quit"])
            play.Tap($"CashOut/{button}");

        var events = steps.Split(' ')
            .Select(step => step.Split(':') is [var prefix, var name] ? $"{prefix}_withdraw_{name}_pageshow" : step);
        Assert.Equal(["withdraw_show", .. events, "withdraw_quit"], CashOutEvents(play));
        Assert.StartsWith(play.Service.Origin, Assert.Single(play.Device.OpenedUrls));
        Assert.False(play.Shows("CashOut"));
    }

    /// <summary>
    /// The first return finds no wallet app and stays on FirstStep. Once the app is installed, the
    /// next return shows SecondStep and the one after it Account.
    /// </summary>
    [Fact]
    public void Each_return_with_the_wallet_installed_moves_the_sign_up_on()
    {
        using var play = Begin("BR");
        ReturnTo("FirstStep");
        InstallWalletApp(play);
        ReturnTo("SecondStep");
        ReturnTo("Account");

        void ReturnTo(string panel)
        {
            // Focus has to be lost first, so that regaining it counts as coming back from another
            // app.
            play.Run.SetFocus(false);
            play.Open(() => play.Run.SetFocus(true));
            Assert.True(play.Shows($"CashOut/{panel}"), panel);
        }
    }

    /// <summary>
    /// Tiers get amounts 1, 2, 3 and ids 10, 11, 12 by position, and status 1 means ready. In "2 1
    /// 1" the second tier is the first ready one, hence amount 2 and id 11. In "2 0" none is ready.
    /// </summary>
    [Theory]
    [InlineData("2 1 1", "\"amount\":2,\"businessCode\":\"invitation\",\"id\":11")]
    [InlineData("2 0", null)]
    public void An_invitation_takes_the_first_ready_tier_of_its_first_entry(string statuses, string? applied)
    {
        static object Entry(string statuses) => new
        {
            businessCode = "invitation",
            amounts = statuses.Split(' ').Select((status, i) => new { amount = i + 1, id = 10 + i, status }),
        };

        using var play = new Play(new Setup { Country = "US" });
        // The second entry has a ready tier on purpose: in the "2 0" case it must be ignored, and
        // the limit toast shown.
        play.Network.Answer("/withdraw/list", new[] { Entry(statuses), Entry("1") });
        play.Network.Answer(Apply, null);
        Ask(play, QoWithdrawType.invitation);
        play.CompleteCashOut();

        Assert.Equal(Texts.Get(applied is null ? "WithdrawLimitTips" : "WithdrawSuccessTips"), play.Toast);
        // To also finds requests by a piece of their body, so the expected fragment is looked up
        // directly; without one, no application at all may have been sent.
        Assert.Equal(applied is null ? 0 : 1, play.Network.To(applied ?? Apply).Count);
    }

    [Fact]
    public void A_cash_prize_goes_from_the_reward_popup_to_the_cash_out_once()
    {
        using var play = new Play();
        play.Open(() => QoRewardView.ShowView(
            new QoWithdrawInfo { amount = 2500, type = QoWithdrawType.new_lucky_wheel }, doubles: false));
        Assert.Equal("+Rp2.500", play.TextOf("QoRewardView/Cash"));
        play.Open(() => play.Tap("QoRewardView/Claim"));
        Assert.Equal("Rp2.500", play.TextOf("CashOut/Amount"));

        play.Tap("CashOut/Cancel");
        // A later reward of points must not show the cash line left over from the prize before it.
        play.Open(() => QoRewardView.ShowView(10, 0, doubles: false, "PopupBox"));
        Assert.False(play.Shows("QoRewardView/Cash"));
    }

    private static void InstallWalletApp(Play play) => play.Host.Overrides["isInstalled"] = _ => true;

    /// <summary>
    /// Contains is used rather than a prefix test because page events start with the country, as in
    /// br_withdraw_close_pageshow.
    /// </summary>
    private static IEnumerable<string> CashOutEvents(Play play) =>
        play.Host.EventNames.Where(name => name.Contains("withdraw_") || name.EndsWith("_Click"));

    private static void Enter(Play play, string account, string? name = null)
    {
        play.Type("CashOut/Account", account);
        if (name is not null)
            play.Type("CashOut/Name", name);
        play.Tap("CashOut/Ok");
    }

    /// <summary>
    /// Preparation comes between creating the Play and opening the page. The caller owns the
    /// returned Play and disposes of it.
    /// </summary>
    private Play Begin(string country, Action<Play>? prepare = null)
    {
        var play = new Play(new Setup { Country = country });
        prepare?.Invoke(play);
        Ask(play);
        return play;
    }

    private void Ask(Play play, QoWithdrawType type = QoWithdrawType.new_user_envelope) =>
        play.Open(() => QoWithdrawView.ShowView(new QoWithdrawInfo { type = type, id = 1 }, () => successes++));
}
