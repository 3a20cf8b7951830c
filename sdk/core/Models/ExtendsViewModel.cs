namespace Quarlo.Sdk;

/// <summary>The model of an extension page. As it stands the page needs no data and opens at once.</summary>
public abstract class ExtendsViewModel<T>(ExtendsSceneType scene) : FeatureModel<T> where T : ExtendsViewModel<T>, new()
{
    public ExtendsSceneType sceneType => scene;

    protected override bool CanOpen => QoSDKExtends.SceneEntrance(scene) && !ViewIsShow(scene);

    /// <summary>Opens the page with the loading overlay over its request, where the model lets the caller choose.</summary>
    public void ShowWithLoading(SDKViewLifeListener? listener = null) => Show(listener, overlay: true);

    /// <summary>Opens the page without the loading overlay, where the model lets the caller choose.</summary>
    public void ShowWithoutLoading(SDKViewLifeListener? listener = null) => Show(listener, overlay: false);

    public override void ReqStar(Action? success, Action? fail)
    {
        ShowView();
        success?.Invoke();
    }

    public void ShowView()
    {
        ReportEvent_pageShow(scene);
        SDKUIManager.Instance.ShowView(scene, listener);
    }

    public void DestroyView() => SDKUIManager.Instance.DestroyView(scene);

    public bool ViewIsShow(ExtendsSceneType type) => SDKUIManager.Instance.IsShow(type);

    public void ReportEvent_pageShow(ExtendsSceneType type) => PageEvents.Report(PageEvents.Show, $"{type}");

    /// <summary>Most models choose the overlay themselves, and so open alike either way.</summary>
    protected virtual void Show(SDKViewLifeListener? listener, bool overlay) => Show(listener);
}

/// <summary>The model of an extension page that shows one answer, which it fetches under the loading overlay.</summary>
public abstract class ExtendsViewModel<T, TData>(ExtendsSceneType scene) : ExtendsViewModel<T>(scene)
    where T : ExtendsViewModel<T, TData>, new()
    where TData : class, new()
{
    private bool isLoading;

    /// <summary>The latest answer; an empty record before the first.</summary>
    public TData commonData { get; protected set; } = new();

    protected sealed override bool IsBusy => isLoading;

    protected virtual bool OpensWithOverlay => true;

    public override void ReqStar(Action? success, Action? fail)
    {
        isLoading = true;
        Fetch(
            () =>
            {
                isLoading = false;
                base.ReqStar(success, fail);
            },
            failure =>
            {
                isLoading = false;
                OnOpenFailed(failure);
                fail?.Invoke();
            },
            OpensWithOverlay);
    }

    /// <summary>Opens the page at once, with an answer that the caller has already.</summary>
    public void Show(TData data, SDKViewLifeListener? listener)
    {
        if (!Admit(listener))
            return;
        commonData = data;
        ShowView();
    }

    /// <summary>Fetches the answer into <see cref="commonData"/> without opening anything.</summary>
    public virtual void Fetch(Action? success, Action<RequestFailure>? fail = null, bool overlay = true) =>
        Query().WithOverlay(overlay).Send<TData>(
            data =>
            {
                if (!Accept(data))
                {
                    fail?.Invoke(new RequestFailure(null, "The answer cannot be shown", ""));
                    return;
                }
                commonData = data;
                success?.Invoke();
            },
            fail);

    /// <summary>Fetches the answer in the background.</summary>
    public virtual void ReqConfig(Action<TData>? success, Action<string>? fail = null) =>
        Fetch(() => success?.Invoke(commonData), failure => fail?.Invoke(failure.Message), overlay: false);

    protected abstract Request Query();

    /// <summary>Looks at an answer before it is kept; false makes the request a failure.</summary>
    protected virtual bool Accept(TData data) => true;

    /// <summary>A player who asked for the page must not be left wondering why it did not come.</summary>
    protected virtual void OnOpenFailed(RequestFailure failure) => QoToastView.ShowFailure(failure);
}
