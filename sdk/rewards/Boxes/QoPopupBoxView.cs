namespace Quarlo.Sdk.Rewards;

/// <summary>A chest that rattles until it is opened for a video, or declined.</summary>
public sealed partial class QoPopupBoxView : RewardSceneView<PopupBoxModel>
{
    public override void CloseView()
    {
        if (isLockView)
            return;
        Model.Pacing.lastShowTime = Clock.Now;
        Decline();
    }

    protected override void OnStart() => CarryNativeAd();

    private void Open()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (!TryAccept())
            return;
        boxAni.Stop();
        boxBtn.Sequence()
            .Append(boxBtn.ScaleTo(1.05f, 0.2f))
            .Append(boxBtn.ScaleTo(0.7f, 0.3f))
            .Call(Burst)
            .Append(boxBtn.ScaleTo(1.2f, 0.3f))
            .Call(() =>
            {
                Collect(isShowAd: true);
                Destroy();
                Model.Pacing.lastShowTime = Clock.Now;
            });
    }

    private void Burst()
    {
        chest.Sprite = Sprite.Load("chest-open");
        confetti.Active = true;
    }
}
