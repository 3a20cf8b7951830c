namespace Quarlo.Sdk.Rewards;

/// <summary>A chest that rattles until it is opened for a video, or declined.</summary>
public sealed partial class QoPopupBoxView : RewardSceneView<PopupBoxModel>
{
    // Long enough to see the lid fly open before the reward covers the chest.
    private const float BurstTime = 0.5f;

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
        // The chest bursts open once it is credited, so that a video that failed or a credit that was refused shows no win
        // and leaves it to open again.
        boxBtn.Squeeze().Call(() => Book(
            isShowAd: true,
            credit =>
            {
                Burst();
                // The chest has been credited, so it is shown even if the page goes away in between.
                SDKGaming.instance.Node.After(BurstTime, () =>
                {
                    Destroy();
                    Model.Pacing.lastShowTime = Clock.RealTime;
                    ShowGrant(credit);
                });
            },
            () =>
            {
                boxBtn.Scale = Vector2.One;
                boxAni.Play(Idle.Name, loop: true);
                Unlock();
            }));
    }

    private void Burst()
    {
        chest.Sprite = Sprite.Load("chest-open");
        confetti.Active = true;
    }
}
