namespace Quarlo.Sdk.Rewards;

/// <summary>The slot machine: each spin costs a video and ends in three of a kind.</summary>
public sealed partial class QoSlotView : RewardSceneView<SlotModel>
{
    private const float TickVolume = 0.4f;
    private const float WinTime = 1;

    private int playTimes, levelMaxPerRound;

    public override void CloseView() => Leave(isClick: true);

    public void Play()
    {
        AudioManager.Play(SoundName.GameEnsure);
        // The reels go once the spin is credited, so that they stop on a win only when the server has booked it.
        if (TryAccept())
            Book(isShowAd: true, StartScroll, Unlock);
    }

    protected override void OnStart()
    {
        levelMaxPerRound = Model.Pacing.PlaysThisVisit();
        UpdateBtn();
        foreach (var reel in reels)
            reel.Layout(Model.slotConfig.awards);
        reels[^1].Ticked += () => AudioManager.Instance.SoundPlay(nameof(SoundName.GameWheel), TickVolume);
        CarryNativeAd();
    }

    private void UpdateBtn()
    {
        counter.Active = levelMaxPerRound > 1;
        currentText.Text = $"{Texts.Get("Freetimes")}:{playTimes}/{levelMaxPerRound}";
        if (playTimes > 0 && playTimes >= levelMaxPerRound)
            Leave(isClick: false);
    }

    private void StartScroll(AdRebateInfo credit)
    {
        lever.Play(Pull.Name);
        lights.Pace = ChaseLights.Race;
        playBtn.Grey = true;
        foreach (var reel in reels)
            reel.StartScroll(Model.awardId, reel == reels[^1] ? () => Node.StartTask(PlayEnd(credit)) : null);
    }

    private IEnumerable<Wait> PlayEnd(AdRebateInfo credit)
    {
        lights.Celebrate(WinTime);
        winLine.Active = true;
        AudioManager.Play(SoundName.GameAward);
        payout.Play();
        yield return Wait.Seconds(WinTime);
        winLine.Active = playBtn.Grey = false;
        Unlock();
        ShowGrant(credit);
        playTimes++;
        UpdateBtn();
    }
}
