namespace Quarlo.Sdk.Rewards;

/// <summary>The page of a box or a mini-game, which pays for a video through the reward pop-up.</summary>
public abstract class RewardSceneView<TModel> : QoView where TModel : ViewModel<TModel>, new()
{
    protected TModel Model { get; } = FeatureModel<TModel>.Instance;

    protected string Placement => $"{sceneType}";

    /// <summary>Reports a tap on the scene's offer and locks the page for it, unless it is locked or the day's cap is reached.</summary>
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
    protected void Collect(bool isShowAd) => QoRewardView.ShowView(Placement, isShowAd, Model.Pacing.CanDouble);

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
        Destroy();
        ReportEvent_pageQuitClick();
        Model.Pacing.lastShowTime = Clock.Now;
        if (isClick)
            PlayInterstitialIfDue();
    }

    private void PlayInterstitialIfDue()
    {
        if (Model.IsShowInterstitialAd())
            AdModel.PlayInterstitial(Placement);
    }
}
