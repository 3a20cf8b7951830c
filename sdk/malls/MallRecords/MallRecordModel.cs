/*
 * Fetches cash-out records and opens the page only once they have arrived; a failure shows a toast
 * and then runs the caller's fail callback.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>The model of a mall's record page, which lists the cash-outs of the given types.</summary>
public abstract class MallRecordModel<T>(ExtendsSceneType scene, params QoWithdrawType[] types) : ExtendsViewModel<T>(scene)
    where T : MallRecordModel<T>, new()
{
    public QoInvitationAdWithdrawRecord commonData { get; private set; } = new();

    public override void ReqStar(Action? success, Action? fail) => Fetch(types, success, fail);

    /// <summary>
    /// A subclass may ask for types other than the constructor's, as QoCurrencyMallRecordModel
    /// does.
    /// </summary>
    protected void Fetch(QoWithdrawType[] wanted, Action? success, Action? fail) => QoWithdrawUtils.GetWithdrawRecords(
        wanted,
        records =>
        {
            Open(records);
            success?.Invoke();
        },
        failure =>
        {
            QoToastView.ShowFailure(failure);
            fail?.Invoke();
        });

    protected void Open(QoInvitationAdWithdrawRecord records)
    {
        // Set before the view is shown, so the page does not come up over the previous records.
        commonData = records;
        ShowView();
    }
}
