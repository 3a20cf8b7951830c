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
        Model.Pacing.lastShowTime = Clock.RealTime;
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
        // The chest stays until it is credited, so that a video that failed or a credit that was refused leaves it to open again.
        boxBtn.Squeeze().Call(() => Collect(isShowAd: true, credited =>
        {
            if (credited)
            {
                Destroy();
                Model.Pacing.lastShowTime = Clock.RealTime;
                return;
            }
            Shut();
            Unlock();
        }));
    }

    private void Burst()
    {
        chest.Sprite = Sprite.Load("chest-open");
        confetti.Active = true;
    }

    private void Shut()
    {
        chest.Sprite = Sprite.Load("chest");
        confetti.Active = false;
        boxAni.Play(Idle.Name, loop: true);
    }
}
