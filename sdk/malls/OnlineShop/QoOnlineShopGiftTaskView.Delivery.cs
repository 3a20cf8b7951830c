/*
 * Collects the delivery address and claims the gift once the bar is full. _openRewardView keeps
 * the latest progress and, when the gift is due, either opens the form or claims for the stored
 * receiver. A confirmed form stores the receiver and goes on to the same claim if the bar is full.
 * ShowReward ends both ways by filling the reward panel.
 */
using static Quarlo.Sdk.Malls.OnlineShopReport;

namespace Quarlo.Sdk.Malls;

// The end of the activity: the delivery address, and the claim of the gift.
public partial class QoOnlineShopGiftTaskView
{
    private const string FormPosition = "收货信息弹窗";

    /// <summary>
    /// Tells the form's confirmation whether to claim: at 0.4 it only stores the address, at 1 it
    /// sends the claim too.
    /// </summary>
    private float _value;

    public void OpenAddressView()
    {
        addressView.Active = true;
        Page(Seen, FormPosition, Gift.id);
    }

    /// <summary>Sends the claim. A gift not yet taken shows only once the server has granted it.</summary>
    public void OpenRewardView()
    {
        var receiver = QoOnlineShopEntrance.Receiver;
        // Records compare by value, so the same three texts typed again keep their RequestId.
        if (giftClaim.To != receiver)
            giftClaim = (receiver, new RequestId());
        var claim = OnlineShopApi.TakeGift(receiver, giftClaim.Claim);
        if (activity.taked == 1)
        {
            // The gift is already granted, so the panel does not wait for this answer.
            claim.SendForReply(_ => { });
            ShowReward(receiver);
        }
        else
        {
            claim.WithOverlay().SendForReply(_ => ShowReward(receiver), QoToastView.ShowFailure);
        }
    }

    private void _openRewardView(float value, int taked)
    {
        _value = value;
        if (value < 1 || taked != 0)
            return;
        ShowInfoButton("Claim", Tone.Green);
        // The name stands for the whole receiver, because the form stores the three values
        // together and only when none is empty.
        if (QoOnlineShopEntrance.ReceiverName.Length == 0)
            OpenAddressView();
        else
            OpenRewardView();
    }

    private void ShowInfoButton(string textKey, Tone tone)
    {
        infoBtn.Caption().Text = Texts.Get(textKey);
        infoBtn.Restyle(tone);
    }

    private void OnInfoClick()
    {
        if (activity.taked == 1)
        {
            OpenRewardView();
            return;
        }
        (addressIF.Text, nameIF.Text, phoneIF.Text) = QoOnlineShopEntrance.Receiver;
        // Even when the button reads as a claim, nothing is sent here; OnAddressOkClick does that
        // after the form is confirmed.
        OpenAddressView();
        Page(Tapped, "填写地址");
    }

    private void OnAddressOkClick()
    {
        if (Array.Find([nameIF, phoneIF, addressIF], input => input.Text.Length == 0) is { } empty)
        {
            empty.Node.Punch(1.05f);
            return;
        }
        QoOnlineShopEntrance.Receiver = new AddressInfo(addressIF.Text, nameIF.Text, phoneIF.Text);
        addressView.Active = false;
        Page(Tapped, FormPosition, Gift.id);
        if (_value >= 1)
            OpenRewardView();
    }

    private void ShowReward(AddressInfo receiver)
    {
        (rewardAddress.Text, rewardName.Text, rewardPhone.Text) = receiver;
        rewardView.Active = true;
        ShowInfoButton("ShopAddress", Tone.Purple);
        Page(Seen, "发放奖励弹窗", Gift.id);
    }
}
