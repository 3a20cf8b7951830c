/*
 * Drives the scratch page through its rounds. VedioClick plays a video and UnlockCard frees the
 * front card; rubbing it raises EaserStart and EaserEnd, and the latter books the credit. GameEnd
 * then plays the win, shows the grant and either lays out again or leaves, while CoverAgain
 * restores the card after a refusal. SettlementComplete, run by the settlement's close callback,
 * swaps the cards. The page lock is held through video, booking and animation, and each path has
 * to release it.
 */
namespace Quarlo.Sdk.Rewards;

/// <summary>A stack of scratch cards. A video unlocks the front one, and rubbing it clear brings the reward.</summary>
public sealed partial class QoScratcherView : RewardSceneView<ScratchCardModel>
{
    private const string GuideKey = "ScratcherFingerGuide";
    private const double RubSoundLength = 0.4;
    private const float TurnTime = 0.5f;

    private int curCardIndex, nextCardIndex = 1;
    private int playTimes, levelMaxPerRound;
    /// <summary>
    /// Minus infinity makes the first rub sound at once.
    /// </summary>
    private double lastRubSound = double.NegativeInfinity;

    private int totalCardNum => levelMaxPerRound - playTimes;

    public override void CloseView() => Leave(isClick: true);

    public void VedioClick()
    {
        // Released by UnlockCard when the video pays, or by the Unlock passed as the refusal.
        if (TryLock())
            AdModel.PlayRewarded(Placement, UnlockCard, Unlock, notLoaded: () => ReportEvent_scratchButtomClick(isUnLock: false));
    }

    protected override void OnStart()
    {
        levelMaxPerRound = Model.Pacing.PlaysThisVisit();
        // Bound once for the whole visit, because the same two cards are reused at each swap.
        foreach (var card in (ScratcherCard[])[currentCard, nextCard])
        {
            card.BindEraseEvent(EaserStart, EaserEnd);
            card.scratchers.Rubbed += OnRubbed;
        }
        Layout();
    }

    /// <summary>
    /// Paired with OnDisable: a callback left behind would swap the cards of a disabled page and
    /// keep the page in memory.
    /// </summary>
    protected override void OnEnable() => SettlementModel.closeCallback += SettlementComplete;

    protected override void OnDisable() => SettlementModel.closeCallback -= SettlementComplete;

    private static void ReportEvent_scratchButtomClick(bool isUnLock) =>
        PageEvents.Track("scratch_buttom_click", ("is_sucessful", isUnLock ? "1" : "0"));

    private void Layout()
    {
        currentCard.Layout(curCardIndex, isCurrentCard: true);
        nextCard.Layout(nextCardIndex, isCurrentCard: false);
        UpdateLockView();
    }

    /// <summary>
    /// Puts the lock panel back with the close button. At the day's cap the unlock button goes and
    /// the tip changes, so the player can only leave.
    /// </summary>
    private void UpdateLockView()
    {
        var isUpLimit = Model.IsUpLimit();
        (lockView.Active, closeBtn.Active, videoBtn.Active) = (true, true, !isUpLimit);
        tipsText.Text = Texts.Get(isUpLimit ? "ComeBackTomorrow" : "UnlockThisCard");
        cardsLeftText.Text = $"{Math.Max(totalCardNum - curCardIndex, 0)}";
    }

    private void UnlockCard()
    {
        Unlock();
        (lockView.Active, closeBtn.Active) = (false, false);
        currentCard.SetCurCardEraseLock(false);
        // The hand shows until the first rub ever, when EaserStart stores the flag.
        guideView.Active = !Store.Has(GuideKey);
        ReportEvent_scratchButtomClick(isUnLock: true);
    }

    private void OnRubbed(Vector2 point)
    {
        crumbs.Emit(1, crumbs.Node.FromCanvas(point));
        // Crumbs fly at each rub, but the sound starts at most once in RubSoundLength.
        if (Clock.Time - lastRubSound < RubSoundLength)
            return;
        lastRubSound = Clock.Time;
        AudioManager.Play(SoundName.GameScratching);
    }

    private void EaserStart()
    {
        guideView.Active = false;
        Store.SetFlag(GuideKey);
        PageEvents.Track("scratch_start", ("cards_num", $"{curCardIndex}"));
    }

    // A rubbed card is credited before it shows its win; a card whose credit was refused is covered again, locked, and is
    // not counted, so that the visit still has it.
    private void EaserEnd()
    {
        // Holds the page while the credit is asked for and the win plays; GameEnd or CoverAgain
        // lets go.
        isLockView = true;
        PageEvents.Report("scartch_finished", FrameConst.gameStaticMap[sceneType], ("cards_num", $"{curCardIndex}"));
        // No video here, as the one that unlocked the card has paid for this credit.
        Book(isShowAd: false, credit => Node.StartTask(GameEnd(credit)), CoverAgain);
    }

    private IEnumerable<Wait> GameEnd(AdRebateInfo credit)
    {
        currentCard.scratchers.Uncover();
        AudioManager.Play(SoundName.GameScratchComplete);
        currentCard.PlayCardAwardAni();
        confetti.Active = true;
        yield return Wait.Seconds(1);
        // Must come before the end of the method, because Leave does nothing while the page is
        // locked.
        Unlock();
        confetti.Active = false;
        ShowGrant(credit);
        // With three plays in the visit, the first two lay out again and the third leaves, without
        // an interstitial because nobody tapped. ShowGrant has already counted the play by then.
        if (++playTimes < levelMaxPerRound)
            Layout();
        else
            Leave(isClick: false);
    }

    private void CoverAgain()
    {
        Unlock();
        currentCard.Layout(curCardIndex, isCurrentCard: true);
        UpdateLockView();
    }

    /// <summary>Swings the front card away and tucks it behind the next.</summary>
    private void SettlementComplete()
    {
        // Keeps taps out until the last step of the sequence unlocks the page.
        isLockView = true;
        lockView.Active = false;
        (curCardIndex, nextCardIndex) = (nextCardIndex, nextCardIndex + 1 < totalCardNum ? nextCardIndex + 1 : 0);
        (currentCard, nextCard) = (nextCard, currentCard);
        currentCard.Layout(curCardIndex, isCurrentCard: true);
        var (front, back) = (currentCard.Node, nextCard.Node);
        // Takes two turns of TurnTime, one second in all. The old front swings to 90 degrees and
        // becomes the first child, which puts it behind; then both cards move to their new places
        // together.
        Node.Sequence()
            .Append(back.RotateTo(90, TurnTime))
            .Call(() => back.SetParent(back.Parent, 0))
            .Append(front.ScaleTo(1, TurnTime))
            .Join(front.MoveTo(Vector2.Zero, TurnTime))
            .Join(back.ScaleTo(BackScale, TurnTime))
            .Join(back.RotateTo(0, TurnTime))
            .Join(back.MoveTo(BackPlace, TurnTime))
            .Call(() =>
            {
                // Laid out only now, so the old front keeps its look while it is still in view.
                nextCard.Layout(nextCardIndex, isCurrentCard: false);
                UpdateLockView();
                Unlock();
            });
    }
}
