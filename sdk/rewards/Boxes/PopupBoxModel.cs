namespace Quarlo.Sdk.Rewards;

/// <summary>The box that stops the game to be opened or declined.</summary>
public sealed class PopupBoxModel() : ViewModel<PopupBoxModel>(SceneType.PopupBox)
{
    /// <summary>Whether the player is waiting for the box, and so is told when the day's cap keeps it away.</summary>
    public bool isLoading { get; private set; } = true;

    public void ShowWithLoading(SDKViewLifeListener? listener = null)
    {
        isLoading = true;
        Show(listener);
    }

    public void ShowWithoutLoading(SDKViewLifeListener? listener = null)
    {
        isLoading = false;
        Show(listener);
    }

    public override void ShowView()
    {
        if (isLoading && IsUpLimit())
            QoToastView.ShowLimitTips();
        base.ShowView();
    }
}
