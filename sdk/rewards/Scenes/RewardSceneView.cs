namespace Quarlo.Sdk.Rewards;

/// <summary>The page of a core reward scene, with the steps of taking its offer and of leaving.</summary>
public abstract class RewardSceneView<TModel> : QoView where TModel : ViewModel<TModel>, new()
{
    protected TModel Model { get; } = FeatureModel<TModel>.Instance;

    protected string Placement => $"{sceneType}";

    public override void CloseView()
    {
        if (!isLockView)
            Quit();
    }

    /// <summary>Reports a tap on the offer and locks the page for it; false while locked or at the day's cap.</summary>
    protected bool TryAccept()
    {
        if (isLockView)
            return false;
        Model.ReportEvent_spinClick();
        if (!Model.IsUpLimit())
            return TryLock();
        QoToastView.ShowLimitTips();
        return false;
    }

    /// <summary>Sets off for the reward pop-up, by way of a video unless one has been watched already.</summary>
    /// <param name="settled">Told whether coins were granted.</param>
    protected void Collect(bool isShowAd, Action<bool>? settled = null) =>
        QoRewardView.ShowView(Placement, isShowAd, Model.Pacing.CanDouble, settled);

    /// <summary>Closes the page of a box that the player does not want.</summary>
    protected void Decline()
    {
        Destroy();
        ReportEvent_buttomClickCancel();
        PlayInterstitialIfDue();
    }

    /// <summary>Closes the page of a mini-game unless it is locked. Only leaving by hand may bring an interstitial.</summary>
    protected void Leave(bool isClick)
    {
        if (isLockView)
            return;
        Quit();
        Model.Pacing.lastShowTime = Clock.RealTime;
        if (isClick)
            PlayInterstitialIfDue();
    }

    private void Quit()
    {
        Destroy();
        ReportEvent_pageQuitClick();
    }

    private void PlayInterstitialIfDue()
    {
        if (Model.IsShowInterstitialAd())
            AdModel.PlayInterstitial(Placement);
    }
}
