namespace Quarlo.Sdk.Rewards;

/// <summary>A box that hangs over the game without stopping it.</summary>
public abstract class DriftingBoxView<TModel> : RewardSceneView<TModel> where TModel : ViewModel<TModel>, new()
{
    public override void CloseView() => Destroy();

    /// <summary>Now and then a scene ad opens in place of the reward; it counts as a grant all the same.</summary>
    protected void Take()
    {
        if (isLockView)
            return;
        if (ConfigManager.Instance.IsTimeToShowDrovel(Placement))
            Model.Pacing.CountGrant();
        else
            Book(isShowAd: true, ShowGrant);
        Destroy();
    }
}
