namespace Quarlo.Sdk.Rewards;

/// <summary>The turntable. It has no switch and no request for its awards, so it refuses to open.</summary>
public sealed class TurntableModel() : ViewModel<TurntableModel>(SceneType.Turntable)
{
    public RyTurntableConfig config { get; set; } = new();

    public override void ReqStar(Action? success, Action? fail) => fail?.Invoke();
}
