namespace Quarlo.Sdk.Rewards;

/// <summary>The seven-day sign-in. It has no switch and no request for its awards, so it refuses to open.</summary>
public sealed class SignInModel() : ViewModel<SignInModel>(SceneType.SignIn)
{
    public const int Days = 7;

    public RySignConfig config { get; set; } = new();

    public bool isAutoShow { get; private set; }

    public override void Show(SDKViewLifeListener? listener = null) => Show(isLimitShow: true, listener);

    public void Show(bool isLimitShow, SDKViewLifeListener? listener = null)
    {
        if (CanOpen)
            isAutoShow = isLimitShow;
        base.Show(listener);
    }

    public void AutoShow(SDKViewLifeListener? listener = null) => Show(listener);

    public override void ReqStar(Action? success, Action? fail) => fail?.Invoke();

    public override bool IsUpLimit() => config is { checkedToday: 1 } or { currentDay: >= Days };

    public override string GetSignCheckDay() => $"{config.currentDay}";
}
