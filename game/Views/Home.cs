namespace Quarlo.Game;

/// <summary>The home view. In loading mode it fills a bar while the SDK logs in, and offers play when both are done.</summary>
public sealed partial class Home : GameView
{
    private const float LoadingSeconds = 1;
    private const float RetrySeconds = 0.2f;

    private int task = 2;
    private int failTry = 3;

    public bool isLoading { get; set; } = true;

    protected override void OnStart()
    {
        if (!isLoading)
        {
            OfferPlay();
            return;
        }
        progress.Tween(LoadingSeconds, share => bar.Value = share).Then(taskOver);
        sdkInit(succeeded =>
        {
            if (succeeded)
                taskOver();
            else
                GiveUp();
        });
    }

    private static void OpenPrivacyPolicy()
    {
        if (SettingsAssets.Current.Load<GameSettings>("Game") is { privacyUrl: { } url })
            Links.Open(url);
    }

    private void sdkInit(Action<bool> cb) => SDKUtil.sdkInit(succeeded =>
    {
        Log.Info(succeeded ? "sdkInit Succ" : $"sdkInit Fail:{failTry}");
        if (succeeded || --failTry == 0)
            cb(succeeded);
        else
            Node.After(RetrySeconds, () => sdkInit(cb));
    });

    // The bar stays where it is and no play button comes; the line under it says why, after the toast has gone too.
    private void GiveUp()
    {
        SDKUtil.toast(Lang("NoNetwork"));
        state.Text = Lang("NoNetwork");
    }

    private void taskOver()
    {
        if (--task != 0)
            return;
        EventMgr.Instance.Emit(EvtName.LoginSucc);
        var storage = StorageMgr.Instance;
        if (storage.Get(SaveKey.IsFirstLogin, true))
        {
            storage.Set(SaveKey.IsFirstLogin, false);
            ToGame();
            return;
        }
        var today = $"{Clock.Now:yyMMdd}";
        if (storage.Get(SaveKey.LastPopMediaTime, "") != today)
        {
            storage.Set(SaveKey.LastPopMediaTime, today);
            SDKUtil.showWeMedia();
        }
        OfferPlay();
    }

    private void OfferPlay()
    {
        progress.Active = privacy.Active = false;
        play.Active = true;
        EventMgr.Instance.Emit(EvtName.HomeShown, this);
    }

    private void ToGame()
    {
        GameCtrl.Instance.StartGame(isRestart: false);
        Close();
    }

    private sealed record GameSettings(string? privacyUrl);
}
