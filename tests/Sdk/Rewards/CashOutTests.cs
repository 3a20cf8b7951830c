using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class CashOutTests
{
    private int successes;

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
        Assert.Equal(wallet, Assert.Single(QoBonusPoolRecordModel.Instance.commonData.beanList).withdrawType);
        Assert.Equal((amount, "Under review"), (play.TextOf("Row/Count"), play.TextOf("Row/State")));
    }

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
