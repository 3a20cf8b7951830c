namespace Quarlo.Sdk.Malls;

/// <summary>Fetches the gift shop's activity, for its button and for its task page.</summary>
public sealed class QoOnlineShopGiftTaskModel()
    : ExtendsViewModel<QoOnlineShopGiftTaskModel>(ExtendsSceneType.OnlineShopGiftTaskView)
{
    /// <summary>Whether the button shows a running activity; the countdowns move only then.</summary>
    public bool isStar { get; set; }

    public QoOnlineShop? commonData { get; set; }

    internal QoOnlineShopEntrance? Entrance { get; set; }

    public void ReqConfig(Action<QoOnlineShop> success, Action<string>? fail) =>
        Fetch(success, failure => fail?.Invoke(failure.Message));

    public override void ReqStar(Action? success, Action? fail)
    {
        void Refuse(RequestFailure failure)
        {
            QoToastView.ShowFailure(failure);
            fail?.Invoke();
        }

        Fetch(
            activity =>
            {
                if (!IsComplete(activity))
                    Refuse(new RequestFailure(null, "The activity lacks its gift or one of its tasks", ""));
                else if (CanOpen) // Nothing blocks a second tap while the answer is on its way.
                    base.ReqStar(success, fail);
            },
            Refuse);
    }

    private void Fetch(Action<QoOnlineShop> success, Action<RequestFailure> fail) =>
        OnlineShopApi.Activity().Send<QoOnlineShop>(activity => success(commonData = activity), fail);

    private static bool IsComplete(QoOnlineShop activity) =>
        activity.goods is not null
        && OnlineShopTaskList.Codes.All(code => activity.taskList.Any(stage => stage.gameCode == code));
}
