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

    /// <summary>
    /// Asks for the credit of a play, by way of a video unless one has been watched already. The page shows its win, and
    /// counts the play as used, only in <paramref name="won"/>, which gets the booked credit and passes it to
    /// <see cref="ShowGrant"/> when the win has played.
    /// </summary>
    /// <param name="refused">Runs when nothing was granted or the video was not watched, and the play is still the
    /// player's to take.</param>
    protected void Book(bool isShowAd, Action<AdRebateInfo> won, Action? refused = null) =>
        QoRewardView.Book(Placement, isShowAd, won, refused);

    /// <summary>Shows a booked credit in the reward pop-up, and counts it against the day's plays of the scene.</summary>
    protected void ShowGrant(AdRebateInfo credit) =>
        QoRewardView.ShowGrant(Placement, credit, Model.Pacing.CanDouble, Model.Pacing);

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
