namespace Quarlo.Sdk.Rewards;

/// <summary>A chest that rattles until it is opened for a video, or declined.</summary>
public sealed partial class QoPopupBoxView : RewardSceneView<PopupBoxModel>
{
    // The lid flies open when the chest is squeezed smallest.
    private const float BurstDelay = 0.5f;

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
        Node.After(BurstDelay, Burst);
        boxBtn.Squeeze().Call(() =>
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
