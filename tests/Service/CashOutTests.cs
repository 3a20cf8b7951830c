/*
 * Checks applications for cash: which amounts are accepted, which limits refuse them, how their
 * records move on, and how payee accounts are bound to a wallet. Most tests apply through CashOut
 * and read the records back with CashOuts, by business code. A refusal must leave no record and
 * keep the envelope for a later try, so several tests apply again or open the envelope afterwards.
 */
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class CashOutTests
{
    private const string Envelope = "new_user_envelope";

    /// <summary>
    /// The amount asked for does not set the amount paid: 0, 0.5 and 1000 each give a record of
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(1000)]
    public void The_envelope_gives_its_own_amount_once_however_it_is_asked_for(double amount)
    {
        using var client = new ServiceClient("BR");
        // Eight applications run at once, and just one may answer 0, so taking the envelope has to
        // be atomic.
        var codes = Enumerable.Range(0, 8).AsParallel().Select(_ => client.CashOut(Envelope, amount).Code).ToList();

        Assert.Single(codes, 0);
        Assert.Equal("0.5", (string?)Assert.Single(client.CashOuts(Envelope))!["amount"]);
    }

    [Theory]
    [InlineData(Envelope, "-1", Refusal.Malformed)]
    [InlineData(Envelope, "NaN", Refusal.Malformed)]
    [InlineData(Envelope, "0.11", Refusal.NotEarned)]
    [InlineData(Envelope, "1001", Refusal.NotEarned)]
    [InlineData("nothing", "0.1", Refusal.Unknown)]
    public void A_bad_application_is_refused_and_uses_nothing_up(string businessCode, string amount, int code)
    {
        using var client = new ServiceClient();

        Assert.Equal(code, client.CashOut(businessCode, amount).Code);
        Assert.Empty(client.CashOuts(businessCode));
        // The envelope can still be cashed out after the refusal. An amount of 0 is accepted for
        // it.
        Assert.Equal(0, client.CashOut(Envelope, 0).Code);
    }

    [Theory]
    [InlineData("perDay", 0, 103)]
    [InlineData("totalPoints", 999, 104)]
    public void A_limit_refuses_with_its_own_code_and_keeps_the_envelope(string limit, int value, int code)
    {
        // Only the named limit is changed. No applications a day, or 999 points in total, is too
        // little for even one envelope.
        using var client = new ServiceClient(editCatalogue: catalogue => catalogue["cash-out"]![limit] = value);

        Assert.Equal(code, client.CashOut(Envelope, 0).Code);
        Assert.Equal(0, client.Post(Services.Game + "/api/new_user_envelope").Code);
    }

    [Fact]
    public void A_cash_envelope_cannot_be_taken_as_points()
    {
        using var client = new ServiceClient();

        // The refusal must also leave the points balance at zero.
        Assert.Equal(Refusal.NotEarned, client.Post(Services.Game + "/api/new_user_envelope/take_coin").Code);
        Assert.Equal(0, client.Balance());
    }

    [Fact]
    public void A_record_moves_through_its_review_and_belongs_to_its_account_and_business_code()
    {
        using var client = new ServiceClient();
        client.CashOut(Envelope, 0);
        // The clock moves 10 minutes after each check, so the status is 0 at once, 1 after 10
        // minutes and 2 after 20. The query takes several business codes, separated by a comma.
        for (var status = 0; status <= 2; status++, client.Clock.Advance(TimeSpan.FromMinutes(10)))
            Assert.Equal(status, (int)Assert.Single(client.CashOuts($"ad_rebate,{Envelope}"))!["transferStatus"]!);

        // Asked for by the other code alone, the envelope's record does not show.
        Assert.Empty(client.CashOuts("ad_rebate"));
        client.LogIn("device-2");
        Assert.Empty(client.CashOuts(Envelope));
    }

    [Fact]
    public void Records_and_the_total_limit_keep_their_worth_when_the_account_moves_to_another_currency()
    {
        using var client = new ServiceClient("ID");
        client.CashOut(Envelope, 0);
        // Changes the country in the stored account itself, so the record was made under the old
        // currency and is read under the new one.
        client.Service.AsAccount(client.UserId, call =>
        {
            call.Accounts.Save(call.Account with { Country = "US" });
            return call.Account;
        });

        Assert.Equal("0.1", (string?)Assert.Single(client.CashOuts(Envelope))!["amount"]);
        // The earlier record must not be revalued so that it uses up the total limit.
        Assert.Equal(0, client.CashOut("daily_bonus", 0).Code);
    }

    [Fact]
    public void A_wallet_takes_three_accounts_and_a_known_one_again()
    {
        using var client = new ServiceClient();
        int Bind(string payeeAccount, string withdrawType = "DANA") =>
            client.Post(Services.Pay + "/api/withdraw_account/bind", new { exts = new { payeeAccount }, withdrawType }).Code;

        // Calls run from left to right: a, b and c fill the wallet, d is refused with 101, and a,
        // already known, passes. OVO counts apart from DANA, so d fits there, while an empty
        // account is malformed.
        Assert.Equal(
            [0, 0, 0, 101, 0, 0, Refusal.Malformed],
            [Bind("a"), Bind("b"), Bind("c"), Bind("d"), Bind("a"), Bind("d", "OVO"), Bind("", "OVO")]);
        // Binding a again moved it behind b and c, so the list runs by latest binding, across both
        // wallets.
        Assert.Equal(
            ["b", "c", "a", "d"],
            client.Post(Services.Pay + "/api/withdraw_account").Data.AsArray()
                .Select(payee => (string?)payee!["exts"]!["payeeAccount"]));
    }
}
