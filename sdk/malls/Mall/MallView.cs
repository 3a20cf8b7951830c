/*
 * Runs a mall page over the data that its model fetched last. OnStart deals the items out to the
 * shelves and opens the money tab. A tap on a tab goes through OnTab to TapsBtnClick, which
 * refills the cells and selects the first. Claims and sign-ins change Page in place, so the header
 * shows a new balance only after RefreshHead.
 */
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>The page of a mall: a balance, three tabs of items, the gates of the selected item, and the claim.</summary>
public abstract partial class MallView<TModel> : QoExtendsView where TModel : MallModel<TModel>, new()
{
    private PointsMallEnum _pointsMallEnum;

    protected static TModel Model => MallModel<TModel>.Instance;

    /// <summary>
    /// Read once, when the view is created; a later fetch replaces the model's commonData but not
    /// this object.
    /// </summary>
    protected QoWithdrawPage Page { get; } = Model.commonData;

    private protected abstract MallKind Kind { get; }

    /// <summary>The balance as the header counts it.</summary>
    protected abstract double Coins { get; }

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    public void TapsBtnClick(PointsMallEnum tab)
    {
        // The field starts as None, so the first call from OnStart gets past this check.
        if (tab == _pointsMallEnum)
            return;
        RefreshPointsMallContent(tab);
        // The refill leaves nothing selected. A tab with nothing on sale gives null here, which
        // disables the claim button.
        TaskItemInit(GroupItemList.FirstOrDefault());
        body.Offset = 0;
        ShowCreditCard();
    }

    public void RefreshHead() => (money.Text, cash.Text) = ("x" + Coins.ToCurrencyString(), Account.Money(Page.amount));

    public void ShowCreditCard()
    {
        creditCardBtn.Active = QoWithdrawView.UsesCard && _pointsMallEnum == PointsMallEnum.Money;
        recordBtn.Active = !creditCardBtn.Active;
    }

    /// <summary>The record button.</summary>
    public abstract void CatatanBtnClick();

    public virtual void OnCreditClick() => QoCreditCardView.ShowView();

    public void OnSendEmail() => QoQuestionViewModel.Instance.Show();

    public void QuestionClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_rule_click);
        QoPointsMallRuleViewModel.Instance.Show();
    }

    protected override void OnStart()
    {
        GameLevel = PlayerInfo.GameLevel;
        Model.newUserWithdrawItems.Clear();
        Model.newUserWithdrawItems.AddRange(Page.withdrawItems.Where(item => item.IsNovice && item.IsOnSale));
        foreach (var (shelf, tab) in shelves.Zip(tabs.Buttons))
        {
            shelf.Items.AddRange(Page.withdrawItems.Where(item => item.type == (int)shelf.Tab));
            // Sold-out items count too, so their tab stays and shows the sold-out notice. Money
            // stays even when empty, because the page opens on it.
            tab.Node.Active = shelf.Items.Count > 0 || shelf.Tab == PointsMallEnum.Money;
        }

        RefreshHead();
        TapsBtnClick(PointsMallEnum.Money);
    }

    private void OnTab(int index)
    {
        SDKExtendsReport.Report(shelves[index].ClickEvent);
        TapsBtnClick(shelves[index].Tab);
    }
}
