/*
 * Runs the open reward pop-up on the shared Reward, which the static ShowView methods fill before
 * they open the page. OnStart draws it through Refresh. A tap on Double plays a video, asks for a
 * second credit and adds it to the same Reward, after which Refresh swaps the offer for Claim.
 * CloseView hands a cash prize on to the cash-out and empties the amounts.
 */
namespace Quarlo.Sdk.Rewards;

/// <summary>The pop-up in which every grant reaches the player, with the offer to double it by a second video.</summary>
public sealed partial class QoRewardView : QoCommonView
{
    private readonly Reward reward = Reward.Current;
    private readonly RequestId doubling = new();

    /// <summary>
    /// The lock taken here is released on every way out: by the credit, by a refusal, and by a
    /// video that was not watched. A tap while locked does nothing.
    /// </summary>
    public void DoublesClick()
    {
        if (TryLock())
            AdModel.PlayRewardedFor(doubling, reward.adPlacement, () => Credit(RequestDouble, info =>
            {
                Unlock();
                AddDouble(info);
            }, Unlock), Unlock);
    }

    // A credit without an id is doubled by another credit of a video, as servers that know no ids do it.
    private void RequestDouble(Action<AdRebateInfo> finish)
    {
        if (reward.credit.Length > 0)
            AdRebateModel.ReqDouble(reward.credit, doubling, finish);
        else
            AdRebateModel.ReqFinished(finish);
    }

    public override void CloseView()
    {
        if (!TryClose())
            return;
        // The amounts are cleared after this because showing coins sets no cash prize and showing
        // a cash prize sets no coins, so a leftover would appear in the next pop-up.
        if (reward.withdrawInfo is { } cash)
            QoWithdrawView.ShowView(cash, null);
        (reward.rewardCoins, reward.rewardBonus, reward.withdrawInfo) = (0, 0, null);
    }

    protected override void OnStart()
    {
        doubleBtn.PaysFor(doubling);
        Refresh();
        CarryNativeAd();
    }

    private static void ShowAmount(Node line, bool shown, string text)
    {
        line.Active = shown;
        line.Configure<Label>(label => label.Text = "+" + text).Punch();
    }

    /// <summary>
    /// Adds to the totals instead of replacing them: 50 coins and a credit of 50 show as +100.
    /// Clearing isCanDouble before Refresh is what takes the offer away.
    /// </summary>
    private void AddDouble(AdRebateInfo info)
    {
        reward.rewardCoins += info.addCoin;
        reward.rewardBonus += info.addBonus;
        reward.isCanDouble = false;
        Refresh();
        Report(SDKReportEvent.reward_double_get, reward.adPlacement);
        // Restarts the show time of the box that gave the reward; for other placements PacingOf
        // gives null and nothing happens.
        PacingOf(reward.adPlacement, Boxes.Except([SceneType.OfflineBox]))?.lastShowTime = Clock.RealTime;
    }

    private void Refresh()
    {
        ShowAmount(balanceContent, reward.rewardCoins > 0, reward.rewardCoins.ToCurrencyString());
        ShowAmount(bonusContent, reward.rewardBonus > 0, reward.rewardBonus.ToCurrencyString());
        // The text is made even for a hidden line, so a missing prize counts as 0 here.
        ShowAmount(moneyContent, reward.withdrawInfo is not null, Account.Money(reward.withdrawInfo?.amount ?? 0));
        claimBtn.Active = !reward.isCanDouble;
        closeBtn.Active = doubleBtn.Active = reward.isCanDouble;
        confetti.Play();
    }
}
