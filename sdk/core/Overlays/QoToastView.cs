namespace Quarlo.Sdk;

/// <summary>A short message that slides in, stays and slides out. A second one while it shows only replaces the text.</summary>
public sealed partial class QoToastView : QoView
{
    private const float RestingHeight = 300;
    private const float Slide = 30;
    private const float FadeTime = 0.3f;

    private bool running;

    public static QoToastView? Instance => SDKUIManager.Instance.GetView(SceneType.Toast) as QoToastView;

    /// <summary>The message on the screen; null when there is none.</summary>
    public string? Message => running ? contentText.PlainText : null;

    public static void Show(string text, bool flip = false, float seconds = 2) =>
        (Instance ?? SDKUIManager.Instance.ShowView(SceneType.Toast) as QoToastView)?.PopUp(text, flip, seconds);

    /// <summary>Shows the text of a key.</summary>
    public static void ShowKey(string key, float seconds = 2) => Show(Texts.Get(key), seconds: seconds);

    public static void ShowLimitTips() => ShowKey("LimitTips");

    public static void ShowEmailFail() => ShowKey("EmailFail");

    public static void ShowNetworkError() => ShowKey("NetworkError");

    /// <summary>
    /// Says why a request failed: the reason of a refusal, or else that no usable answer came. A full disk under servers that
    /// keep their books on this computer is told by the host, which says which file could not be written.
    /// </summary>
    public static void ShowFailure(RequestFailure failure)
    {
        if (failure.Code == Refusals.DiskFull && Run.Current.Find<IFullDiskNotice>() is { } notice)
            notice.Show(failure.Message);
        else
            ShowKey(Refusals.TextKey(failure));
    }

    public static void ShowWithdrawSuccess() => ShowKey("WithdrawSuccessTips", 5);

    public static void ShowWithdrawLimit() => ShowKey("WithdrawLimitTips", 5);

    public static void ShowWithdrawFailed() => ShowKey("WithdrawFailedTips");

    public static void ShowBindLimit() => ShowKey("BindLimitTips", 5);

    public static void ShowWithdrawTotalLimit() => ShowKey("WithdrawTotalLimitTips", 5);

    public void PopUp(string text, bool flip, float seconds)
    {
        contentText.Text = text;
        if (running)
            return;
        running = true;
        var rest = flip ? -RestingHeight : RestingHeight;
        toast.Faded(0).At(0, rest - Slide);
        toast.FadeTo(1, FadeTime);
        toast.MoveTo(new Vector2(0, rest), FadeTime);
        toast.FadeTo(0, FadeTime).Delay(seconds);
        toast.MoveTo(new Vector2(0, rest + Slide), FadeTime).Delay(seconds).Then(() => running = false);
    }
}
