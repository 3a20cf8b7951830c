/*
 * Opens the selection page and asks the server for gifts only while commonData holds none. With a
 * filled list, ReqStar shows the view and reports success at once; otherwise the base fetches
 * through Query, and Accept turns down an answer without gifts.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>Opens the choice of gifts, whose list is fetched once per run.</summary>
public sealed class QoOnlineShopGiftSelectionModel()
    : ExtendsViewModel<QoOnlineShopGiftSelectionModel, OnlineShopItem>(ExtendsSceneType.OnlineShopGiftSelection)
{
    protected override bool CanOpen => base.CanOpen && !ViewIsShow(ExtendsSceneType.OnlineShopGiftTaskView);

    public override void ReqStar(Action? success, Action? fail)
    {
        if (commonData.goodsList.Length == 0)
        {
            base.ReqStar(success, fail);
            return;
        }
        ShowView();
        success?.Invoke();
    }

    protected override Request Query() => OnlineShopApi.Gifts();

    protected override bool Accept(OnlineShopItem data) => data.goodsList.Length > 0;
}
