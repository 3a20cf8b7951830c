namespace Quarlo.Game;

/// <summary>The pause menu. It covers the board but does not stop it.</summary>
public sealed partial class Pause : GameView
{
    private static void SetSound(bool on) => SoundMgr.Instance.enabled = DataCtrl.Instance.sound = on;

    private static void SetVibrate(bool on) => DataCtrl.Instance.vibrate = on;

    private void Restart()
    {
        Close();
        GameCtrl.Instance.StartGame(isRestart: true);
    }

    private void GoHome()
    {
        Close();
        ViewCtrl.ShowHome(isLoading: false);
    }
}
