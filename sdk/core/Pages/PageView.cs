namespace Quarlo.Sdk;

/// <summary>
/// What all pages share. The page manager creates a page, which builds its look at once; its opener may then set its fields,
/// and it starts just before its first frame.
/// </summary>
public abstract class PageView : Component, IBackHandler
{
    private bool carriesNativeAd;

    public SDKViewLifeListener? listener { get; internal set; }

    /// <summary>Set while an ad or a request is under way, so that a second tap does nothing.</summary>
    public bool isLockView { get; set; }

    public Canvas Canvas => Node.Get<Canvas>()!;

    /// <summary>Closes the page unless it is locked.</summary>
    public virtual void CloseView() => TryClose();

    public abstract void Hide();

    /// <summary>
    /// Escape presses the page's button with the back role; a page that shows none takes its <see cref="StepBack"/> only
    /// when <see cref="ClosesOnBack"/> says so. A locked page ignores it.
    /// </summary>
    void IBackHandler.Back()
    {
        if (!isLockView && !BackKey.PressBack(Node) && ClosesOnBack)
            StepBack();
    }

    public void Destroy()
    {
        isLockView = false;
        // A late answer must not close a newer page of the same kind.
        if (!IsDestroyed)
            DestroyView();
    }

    /// <summary>Closes the page unless it is locked, and says whether it did.</summary>
    protected bool TryClose()
    {
        if (isLockView)
            return false;
        Destroy();
        return true;
    }

    /// <summary>Locks the page; false if it was locked already.</summary>
    protected bool TryLock() => !isLockView && (isLockView = true);

    protected void Unlock() => isLockView = false;

    /// <summary>
    /// Asks for a native ad under the page until it is destroyed. While the ad shows, the child "Root" makes room.
    /// </summary>
    protected void CarryNativeAd(float room = Spacing.NativeAd)
    {
        carriesNativeAd = true;
        AdModel.ShowNative(Node.Name, Canvas, shown =>
        {
            if (shown && Node.Find("Root") is { } root)
                root.Margin = root.Margin with { Bottom = room };
        });
    }

    /// <summary>Whether Escape closes a page that has a way to close but no button for it.</summary>
    protected virtual bool ClosesOnBack => false;

    /// <summary>What Escape does where <see cref="ClosesOnBack"/> says so: the page's close, or a smaller step of its own.</summary>
    protected virtual void StepBack() => CloseView();

    /// <summary>Declares how the page looks.</summary>
    protected abstract Node Build();

    protected sealed override void OnCreate() => Node.With(Build());

    /// <summary>Ends the player actions that the page and its parts hold, which belong to one visit of the page.</summary>
    internal void EndActions()
    {
        foreach (var action in KeptActions.On(Node))
            action.End();
    }

    internal void ReleaseNativeAd()
    {
        if (carriesNativeAd)
            AdModel.HideNative(Node.Name);
        carriesNativeAd = false;
    }

    private protected abstract void DestroyView();
}

/// <summary>A page of the family that <typeparamref name="TScene"/> enumerates.</summary>
public abstract class PageView<TScene> : PageView where TScene : struct, Enum
{
    public TScene sceneType { get; internal set; }

    public override void Hide() => Family.Hide(sceneType);

    private protected abstract PageFamily<TScene> Family { get; }

    private protected override void DestroyView() => Family.Destroy(sceneType);
}
