/*
 * Checks the cash and coins that invited friends bring as days pass, moving the service's clock
 * with NextDay and applying for payouts through CashOut. Each case has its own client, so its
 * account starts without earnings.
 */
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class InviteTests : IDisposable
{
    private const string Rebate = Services.Game + "/api/invitation_ad";

    private readonly ServiceClient client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void A_cycle_is_cashed_out_once_in_its_turn_and_only_when_earned()
    {
        Assert.Equal(Refusal.NotEarned, client.CashOut("invitation", 0.5, id: 1).Code);
        client.NextDay(4);

        (int Id, double Amount, int Code)[] applications =
        [
            (2, 0.5, Refusal.NotEarned), (1, 0.6, Refusal.NotEarned), (1, 0.5, 0), (1, 0.5, Refusal.AlreadyTaken),
            (2, 0.5, 0), (3, 0.5, 0), (4, 0.5, Refusal.NotEarned),
        ];
        // The order matters: cycle 2 is refused before cycle 1 is paid, and the wrong amount of
        // 0.6 must leave cycle 1 open for the right one. Four days complete three cycles, so the
        // fourth is refused.
        Assert.All(applications, each => Assert.Equal(each.Code, client.CashOut("invitation", each.Amount, each.Id).Code));
        Assert.Equal(3, client.CashOuts("invitation").Count);
    }

    [Fact]
    public void Each_friend_brings_cash_once_and_a_refused_application_uses_up_none()
    {
        client.NextDay(2);
        Assert.Equal(Refusal.NotEarned, client.CashOut("old_invited", 1.1).Code);
        Assert.Equal(1m, (decimal)client.CashOut("old_invited", 1)["amount"]);
        // What has been cashed out must survive a restart; after it even an amount of 0 is
        // refused.
        client.Restart();
        Assert.Equal(Refusal.NotEarned, client.CashOut("old_invited", 0).Code);

        client.NextDay();
        Assert.Equal((2, Refusal.NotEarned),
            ((int)client.Get(Rebate + "/withdraw_start")["rewardInviteNum"], client.CashOut("old_invited", 0.2).Code));
    }

    [Theory]
    [InlineData("friend_ad", 360, 375)]
    [InlineData("friend_invite", 1400, 600)]
    public void A_rebate_is_booked_once_and_the_next_day_brings_its_own(string coinType, int first, int second)
    {
        ServiceReply Take() => client.Post(Rebate + "/take_coin", new { data = new { coinType } });

        client.NextDay();
        Assert.Equal(first, (int)Take()["addCoin"]);
        Assert.Equal(Refusal.NotEarned, Take().Code);
        client.NextDay();
        Take();
        // The balance is the sum of both days, such as 360 + 375 = 735, so the refused second take
        // added nothing.
        Assert.Equal(first + second, client.Balance());
    }

    [Fact]
    public void A_page_far_past_the_end_is_empty_and_one_before_the_first_is_refused()
    {
        // This page number times 20 exceeds the range of an int, so an offset that wrapped round
        // could bring back rows.
        Assert.Empty(client.Get($"{Rebate}/rank?pageNum={int.MaxValue}&pageSize=20").Data.AsArray());
        Assert.Equal(Refusal.Malformed, client.Get($"{Rebate}/rank?pageNum=0&pageSize=20").Code);
    }
}
