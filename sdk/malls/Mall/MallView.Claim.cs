using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

// The claim: its checks, and the page's own bookkeeping once the server has accepted it.
public partial class MallView<TModel>
{
    public void ConvertBtnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_claim_click);
        if (selected?.data is not { } item)
            return;
        if (Objection(item) is { } message)
        {
            toast.Show(message);
            return;
        }

        var request = new QoWithdrawInfo
        {
            amount = item.amount,
            type = Kind.WithdrawType,
            id = item.id,
            withdrawType = Page.withdrawType,
            payIcon = Page.withdrawTypeIcon,
        };
        if (_pointsMallEnum == PointsMallEnum.Money)
        {
            QoWithdrawView.ShowView(request, () => OnClaimed(item));
            return;
        }

        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_information_click);
        QoConfirmInformationModel.Instance.SetShowType(_pointsMallEnum, request, () => OnClaimed(item));
        QoConfirmInformationModel.Instance.Show();
    }

    /// <summary>The page data has been lowered by the price; the player's own balance follows here.</summary>
    protected abstract void OnSpent(double price);

    /// <summary>
    /// What the claim of an item would answer instead of going on: the balance, the claim limit and the tasks, in that order.
    /// Null when every check passes.
    /// </summary>
    internal string? Objection(WithdrawItems item)
    {
        if (!Page.CanAfford(item))
            return Texts.Get("WithdrawToast2");
        if (!item.IsOnSale)
            return Texts.Get("WithdrawToast1");
        item.tasks.ForEach(CatchUp);
        return item.tasks.Find(task => !task.IsDone) switch
        {
            null => null,
            { gameCode: Tasks.Ads } ads => Texts.Format("Watch_Ad_Withdraw", ads.levels - ads.currentLevel),
            _ => Texts.Get("WithdrawToast"),
        };
    }

    private void OnClaimed(WithdrawItems item)
    {
        adNumDaily -= item.tasks.FindLast(task => task.gameCode == Tasks.Ads)?.levels ?? 0;
        SDKExtendsReport.Report(
            SDKExtendsReportEvent.Points_Mall_claim_success,
            ("pageName", $"{item.type}"), ("withdrawAmount", $"{item.amount}"), ("withdrawId", $"{item.id}"),
            ("withdrawType", Page.withdrawType));
        item.withdrawTimes++;
        Page.Spend(item.amount);
        OnSpent(item.amount);
        if (item.IsNovice)
        {
            SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_success);
            SDKExtendsAFReport.Report(SDKExtendsReportAFEvent.novice_task_withdraw_success);
            EnvelopeCashOut.PlayVideo(QoNoviceTaskRewardView.withdrawAmount?.video ?? 0);
        }

        RefreshConvert(item);
        confetti.Hidden().Active = true;
    }
}
