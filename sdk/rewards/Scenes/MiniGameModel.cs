namespace Quarlo.Sdk.Rewards;

/// <summary>A scene that the player asks for, and who is therefore told why it does not open.</summary>
public abstract class MiniGameModel<T>(SceneType scene) : ViewModel<T>(scene) where T : MiniGameModel<T>, new()
{
    public override void ReqStar(Action? success, Action? fail) => base.ReqStar(success, () =>
    {
        QoToastView.ShowKey(SceneConfig is null ? "NetworkError" : IsUpLimit() ? "LimitTips" : "MiniGameNotReady");
        fail?.Invoke();
    });
}
