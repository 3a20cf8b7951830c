namespace Quarlo.Sdk.Malls;

/// <summary>The answer to a sign-in: how many the player has made, and whether this one counted.</summary>
public sealed record RebateSign(int day, bool signResult);

/// <summary>What the models of the two malls share.</summary>
public abstract class MallModel<T>(ExtendsSceneType scene, string signPath) : ExtendsViewModel<T>(scene)
    where T : MallModel<T>, new()
{
    private bool isOpening;

    /// <summary>The latest page data; an empty record before the first.</summary>
    public QoWithdrawPage commonData { get; protected set; } = new();

    /// <summary>The novice items that were on sale when the page last started.</summary>
    public List<WithdrawItems> newUserWithdrawItems { get; } = [];

    protected override bool CanOpen => base.CanOpen && !isOpening;

    public override void Show(SDKViewLifeListener? listener = null)
    {
        if (!Admit(listener))
            return;
        isOpening = true;
        ReqStar(OnFetched, Refuse);
    }

    /// <summary>For a host game: tells its level and opens the mall.</summary>
    public void Show(int level)
    {
        PlayerInfo.GameLevel = level;
        Show();
    }

    public void Sign(Action<int, bool> callback) => Request.Get(FrameConst.ServerHost + signPath).Once(RequestId.Named(signPath))
        .LogFailure("签到失败")
        .Send<RebateSign>(answer => callback(answer.day, answer.signResult), _ => QoToastView.ShowNetworkError());

    /// <summary>Fetches the page data under the loading overlay, and opens nothing.</summary>
    public sealed override void ReqStar(Action? success, Action? fail)
    {
        ShowLoading();
        Fetch(page =>
        {
            HideLoading();
            commonData = page ?? commonData;
            (page is null ? fail : success)?.Invoke();
        });
    }

    /// <summary>Gives the page data, or null when the request failed.</summary>
    protected abstract void Fetch(Action<QoWithdrawPage?> callback);

    /// <summary>
    /// Goes on with an opening; it must end in <see cref="Open"/>, <see cref="Refuse"/> or <see cref="GiveUp"/>.
    /// </summary>
    protected virtual void OnFetched() => Open();

    protected void Open()
    {
        isOpening = false;
        ShowView();
    }

    protected void Refuse()
    {
        GiveUp();
        listener?.OnFail("");
    }

    /// <summary>Ends an opening that failed, telling the player but not the listener.</summary>
    protected void GiveUp()
    {
        isOpening = false;
        QoToastView.ShowNetworkError();
    }
}
