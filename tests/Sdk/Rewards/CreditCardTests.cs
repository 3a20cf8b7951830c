/*
 * Covers the card page of US players, the entrance button that leads to it and the mask that
 * explains it. The tests share a Play set to the US, open a view, tap through it and compare what
 * is shown with what the service was sent. ShowEntrance supplies the button for the tests that
 * start outside the page.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class CreditCardTests : IDisposable
{
    private const string Page = "QoCreditCardView", Mask = "QoCreditCardMaskView", Gift = "QoCreditCardGiftView";

    private readonly Play play = new(new Setup { Country = "US" });

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The guide leads through the first cash-out, after which the card is pending; the next day it
    /// has a balance, a deadline and a number that can be copied.
    /// </summary>
    [Fact]
    public void The_guide_puts_the_envelope_on_the_card_which_is_then_issued()
    {
        play.Open(QoCreditCardView.ShowView);
        play.Tap($"{Page}/Card");
        play.CompleteCashOut();
        Assert.Equal("+$ 0.1 USD", play.TextOf("Bill/dollar"));
        Assert.Equal((false, true), (play.Shows($"{Page}/Guide"), play.Shows($"{Page}/Pending")));

        play.NextDay();
        play.Open(QoCreditCardView.ShowView);
        Assert.Equal(("$0.10", "DEADLINE: 03/29"), (play.TextOf($"{Page}/Balance"), play.TextOf($"{Page}/Deadline")));
        play.Tap($"{Page}/Copy");
        Assert.Equal(("0000 0000 0010 0001", "Copied"), (play.Device.Clipboard, play.Toast));
    }

    /// <summary>
    /// Status 5 shows the clock, 2 the tick, and 3 and 4 the warning. The gift card record comes
    /// first with status 2, so without the filter an extra tick would head the list.
    /// </summary>
    [Fact]
    public void The_list_holds_only_the_cash_outs_to_the_card_each_with_its_status()
    {
        int[] statuses = [5, 2, 3, 4];
        play.Network.Answer("/withdrawRecord", new
        {
            beanList = statuses.Select(status => new { withdrawType = "CreditCard", transferStatus = status })
                .Prepend(new { withdrawType = "giftcard", transferStatus = 2 }),
        });
        play.Open(QoCreditCardView.ShowView);

        Assert.Equal(
            ((string[])["clock", "tick", "warning", "warning"]).Select(Sprite.Load),
            play.FindAll("Bill/status").Select(node => node.Get<Image>()!.Sprite));
    }

    /// <summary>
    /// With the envelope refused the guide cannot finish, so Close must still work and no overlay
    /// may stay behind.
    /// </summary>
    [Fact]
    public void A_guide_whose_envelope_is_gone_does_not_trap_the_player()
    {
        play.Network.Refuse("/api/new_user_envelope", -1);
        play.Open(QoCreditCardView.ShowView);
        play.Tap($"{Page}/Card");
        play.Tap($"{Page}/Close");

        Assert.False(play.Shows(Page) || play.IsBlocked);
    }

    [Fact]
    public void The_entrance_asks_for_an_address_once_and_then_opens_the_card()
    {
        var guided = 0;
        QoCreaditCardEntranceModle.Instance.QoCreaditCardEntranceGuide = () => guided++;
        var entrance = ShowEntrance();
        play.Open(() => play.Tap(entrance));
        play.Tap($"{Gift}/Claim");
        // While the binding is held, three addresses are tried: the first is malformed and is not
        // sent, the second is sent without its spaces, and the third is ignored because the second
        // is under way.
        using (play.Network.Hold("/bindEmail"))
        {
            foreach (var email in (string[])["sam@example", " sam@example.com ", "second@example.com"])
            {
                play.Type($"{Gift}/Email", email);
                play.Tap($"{Gift}/Bind");
            }
        }
        play.Settle();

        Assert.Single(play.Network.To("/bindEmail"));
        Assert.Equal(("sam@example.com", 1), (play.OnServer(call => call.Account.Email), guided));
        play.Open(() => play.Tap(entrance));
        Assert.True(play.Shows(Page));
    }

    /// <summary>
    /// The entrance needs both conditions: the currency is dollars and the balance setting is 1.
    /// The second row breaks the setting alone, the third the currency alone.
    /// </summary>
    [Theory]
    [InlineData("usd", 1, true)]
    [InlineData("USD", 2, false)]
    [InlineData("EUR", 1, false)]
    public void The_entrance_shows_for_dollars_while_the_balance_is_on(string currency, int balance, bool shown)
    {
        (FrameConst.loginInfo!.accountDto.currency, FrameConst.loginInfo.configDto.gameScenesMap.Balance) = (currency, balance);

        Assert.Equal(shown, ShowEntrance().Node.Active);
    }

    [Fact]
    public void The_mask_offers_the_envelope_once_and_afterwards_only_explains()
    {
        var entrance = ShowEntrance();
        play.Open(entrance.OpenCreditCardMask);
        // The application is made to fail, which shows that the offer is used up by the attempt
        // and not by its success.
        using (play.Network.Fail("/withdraw/apply"))
        {
            play.Tap($"{Mask}/Claim");
            play.CompleteCashOut();
        }
        Assert.All(play.Network.To("/withdraw/apply"), tried => Assert.Equal(0, (int)tried.Fields!["amount"]!));

        play.Open(entrance.OpenCreditCardMask);
        // One more line becomes visible after each wait of 1. Close is still hidden when the third
        // line is there and appears during the last wait, which runs before the loop ends.
        for (var lines = 1; lines <= 3; lines++, play.Wait(1))
            Assert.Equal(
                (lines, false), (play.FindAll($"{Mask}/Line").Count(line => line.Alpha > 0), play.Shows($"{Mask}/Close")));
        play.Tap($"{Mask}/Close");
        Assert.False(play.Shows(Mask));
    }

    private QoCreditCardEntrance ShowEntrance()
    {
        var button = QoCreditCardEntrance.Create();
        play.Open(() => play.Show(button.Pin(Anchors.BottomLeft)));
        return button.Get<QoCreditCardEntrance>()!;
    }
}
