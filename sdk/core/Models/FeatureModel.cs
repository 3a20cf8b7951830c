namespace Quarlo.Sdk;

/// <summary>What the models of all features share: one instance per run, and the gate in front of their page.</summary>
public abstract class FeatureModel<T> where T : FeatureModel<T>, new()
{
    private Action? reqSuccess;
    private Action? reqFail;

    public static T Instance => Run.Current.Single<T>();

    public SDKViewLifeListener? listener { get; protected set; }

    /// <summary>Whether the page may open at all: by default, while its switch is on and it is not showing.</summary>
    protected abstract bool CanOpen { get; }

    /// <summary>
    /// Whether the page's request is under way. Then a second open is refused, whatever <see cref="CanOpen"/> says, so that
    /// a model which changes its own conditions cannot lose this one.
    /// </summary>
    protected virtual bool IsBusy => false;

    /// <summary>
    /// Opens the page if it may, after fetching what it needs. Any refusal reaches the listener as an empty failure.
    /// </summary>
    public virtual void Show(SDKViewLifeListener? listener = null)
    {
        if (Admit(listener))
            ReqStar(null, () => listener?.OnFail(""));
    }

    /// <summary>Fetches what the page needs and opens it.</summary>
    public abstract void ReqStar(Action? success, Action? fail);

    public void ShowLoading() => QoSDKCommon.ShowLoading();

    public void HideLoading() => QoSDKCommon.HideLoading();

    public void SetReqCallBack(Action? success, Action? fail) => (reqSuccess, reqFail) = (success, fail);

    public void ReqSuccessCallback() => reqSuccess?.Invoke();

    public void ReqFailCallback() => reqFail?.Invoke();

    /// <summary>The gate: keeps the listener if the page may open, and otherwise tells it so.</summary>
    protected bool Admit(SDKViewLifeListener? caller)
    {
        if (!CanOpen || IsBusy)
        {
            caller?.OnFail("");
            return false;
        }
        listener = caller;
        return true;
    }
}
