/*
 * Draws the envelope box from what the model holds: an envelope of reward type 1 gives a button
 * that starts the cash-out, an unsettled record gives a caption without a click, and otherwise the
 * box is hidden. NoviceStart makes that choice and runs again after a cash-out.
 * OnNoviceWithdrawClick starts the cash-out, whose success leads to OnEnvelopeTaken.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

// The box that offers the new player's envelope, and then tells how its cash-out stands.
public partial class QoPointsMallView
{
    private const string BoxGuideKey = "had_new_hand_guide_view";

    /// <summary>Draws the box.</summary>
    /// <returns>Whether it opened the guide that forces the first tap on its button.</returns>
    public bool NoviceStart()
    {
        if (Model.newUserAmount is not { rewardType: 1 } envelope)
        {
            ShowPending(Model.newUserRecord);
            return false;
        }

        ShowBox(envelope.cash, "Claim", isPending: false);
        SDKExtendsReport.Report(SDKExtendsReportEvent.point_novice_show);
        if (Store.GetFlag(BoxGuideKey))
            return false;
        Store.SetFlag(BoxGuideKey);
        QoGuideView_ButtonClick.ShowView(noviceWithdrawBtn, isForce: true);
        return true;
    }

    public void ShowNoviceObj(bool shown) => noviceObj.Active = shown;

    public void OnLockClick() => QoToastView.ShowKey("Play_Game");

    public void OnNoviceWithdrawClick()
    {
        // The card page, which opens over this one, may have taken the envelope meanwhile.
        if (Model.newUserAmount is not { } envelope)
        {
            NoviceStart();
            return;
        }

        SDKExtendsReport.Report(SDKExtendsReportEvent.point_novice_withdraw_click);
        EnvelopeCashOut.Start(
            envelope.cash, envelope.video, () => OnEnvelopeTaken(envelope.cash),
            SDKExtendsReportEvent.point_novice_withdraw_success);
    }

    private void OnEnvelopeTaken(double amount)
    {
        Model.newUserRecord = new QoInvitationAdWithdrawRecord_beanList { amount = $"{amount}" };
        // The records fetched earlier lack this cash-out, so the record page has to ask for them
        // again.
        _withdrawRecord = null;
        // This shows the new record only if the cash-out has already cleared newUserAmount; with
        // an envelope still there, the box would offer it again.
        NoviceStart();
        QoGuideView_PointsMall.ShowView(this);
    }

    private void ShowPending(QoInvitationAdWithdrawRecord_beanList? record)
    {
        // Statuses 2, 3 and 4 are settled and hide the box; 1 and 5 read as sending, the rest as
        // under review.
        if (record is null || QoPointsMallModel.IsSettled(record))
            ShowNoviceObj(false);
        else
            ShowBox(record.Figure(), record.transferStatus is 1 or 5 ? "sending" : "under review", isPending: true);
    }

    private void ShowBox(double amount, string captionKey, bool isPending)
    {
        ShowNoviceObj(true);
        amountText.Text = Account.Money(amount);
        noviceWithdrawBtn.Caption().Text = Texts.Get(captionKey);
        noviceWithdrawBtn.Restyle(isPending ? Tone.Purple : Tone.Green);
        noviceWithdrawBtn.OnClick = isPending ? null : OnNoviceWithdrawClick;
        tipsObj.Active = lockBtn.Active = isPending;
    }
}
