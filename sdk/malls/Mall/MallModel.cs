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
        Load(OnFetched, Refuse);
    }

    /// <summary>For a host game: tells its level and opens the mall.</summary>
    public void Show(int level)
    {
        PlayerInfo.GameLevel = level;
        Show();
    }

    /// <summary>Signs in for the day, as a sign-in of its own.</summary>
    public void Sign(Action<int, bool> callback) => Sign(new RequestId(), callback);

    /// <summary>The same request, as a try of the given action.</summary>
    /// <param name="signIn">The sign-in of the page that asks, which its second tap tries again.</param>
    public void Sign(RequestId signIn, Action<int, bool> callback) => Request.Get(FrameConst.ServerHost + signPath).Once(signIn)
        .LogFailure("签到失败")
        .Send<RebateSign>(answer => callback(answer.day, answer.signResult), QoToastView.ShowFailure);

    /// <summary>Fetches the page data under the loading overlay, and opens nothing.</summary>
    public sealed override void ReqStar(Action? success, Action? fail) => Load(success, _ => fail?.Invoke());

    /// <summary>Gives the page data, or why it could not be had.</summary>
    protected abstract void Fetch(Action<QoWithdrawPage> success, Action<RequestFailure> fail);

    /// <summary>
    /// Goes on with an opening; it must end in <see cref="Open"/>, <see cref="Refuse"/> or <see cref="GiveUp"/>.
    /// </summary>
    protected virtual void OnFetched() => Open();

    protected void Open()
    {
        isOpening = false;
        ShowView();
    }

    protected void Refuse(RequestFailure failure)
    {
        GiveUp(failure);
        listener?.OnFail("");
    }

    /// <summary>Ends an opening that failed, telling the player why but not the listener.</summary>
    protected void GiveUp(RequestFailure failure)
    {
        isOpening = false;
        QoToastView.ShowFailure(failure);
    }

    private void Load(Action? success, Action<RequestFailure> fail)
    {
        ShowLoading();
        Fetch(
            page =>
            {
                HideLoading();
                commonData = page;
                success?.Invoke();
            },
            failure =>
            {
                HideLoading();
                fail(failure);
            });
    }
}
