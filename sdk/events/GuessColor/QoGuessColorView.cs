/*
 * Runs a guess from the tap to the prize. OnChooseClick takes the page's lock, pays with a free
 * play or a video, and calls Guess; an answer starts GameEnd, which uncovers the card, hands over
 * the prize and releases the lock. A failure releases the lock at once so that the player can try
 * again. The model has already credited points and game coins before the reveal begins, so the
 * page only shows them.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Events;

/// <summary>One guess a visit: the player picks a card, and after a countdown the winning one is uncovered.</summary>
public sealed partial class QoGuessColorView : QoExtendsView
{
    private const string Placement = nameof(ExtendsSceneType.GuessColor);
    private const string HasPlayedKey = "has_play_guess_color";
    private const float HandRest = 2.24f;

    private readonly QoGuessColorModel model = QoGuessColorModel.Instance;
    /// <summary>
    /// Made once for the page and sent with each try, so that a repeated request can be told from a
    /// new play.
    /// </summary>
    private readonly RequestId play = new();
    /// <summary>
    /// Set by a failed request and not cleared while the page lives; it lets the next try skip the
    /// video.
    /// </summary>
    private bool isLoadFail;

    /// <summary>
    /// Can fall below zero, as plays paid for with a video are counted too: 3 free and 5 played
    /// gives -2.
    /// </summary>
    private int FreeLeft => model.ItemConfig.freeTimes - model.ItemConfig.playTimes;

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    protected override void OnStart()
    {
        // Numbers without a face are dropped first, so that the badge goes to the last card
        // actually shown.
        var past = model.ItemConfig.rewardHistory.Select(FaceOf).OfType<string>().ToList();
        history.Content.With(past.Select((face, i) => HistoryItem(face, isNewest: i == past.Count - 1)));
        history.NormalizedPosition = 0;
        ShowPrice();
        if (!Store.Has(HasPlayedKey))
            tipsHand.StartTask(ShowHandGuide());
    }

    /// <summary>
    /// Card 1 gives the heart; 0 or 5 lies outside the array and gives null.
    /// </summary>
    private static string? FaceOf(int card) => Faces.ElementAtOrDefault(card - 1);

    private void ShowPrice()
    {
        freeTip.Configure<Label>(label => label.Text = Texts.Format("GuessFree", FreeLeft)).Active = FreeLeft > 0;
        videoTip.Active = !freeTip.Active;
    }

    private IEnumerable<Wait> ShowHandGuide()
    {
        // The hand must be active before the loop, which runs only while it is. OnChooseClick ends
        // the guide by hiding it.
        tipsHand.Active = true;
        for (var card = 0; tipsHand.Active; card = (card + 1) % chooseBtns.Length)
        {
            // After the last card the hand jumps back to the first instead of sliding across the
            // row. The wait below includes the 0.3 second move.
            tipsHand.MoveTo(chooseBtns[card].Node.CanvasPosition, card == 0 ? 0 : 0.3f);
            yield return Wait.Seconds(HandRest);
        }
    }

    private void OnChooseClick(int card)
    {
        if (!TryLock())
            return;
        AudioManager.Play(SoundName.GameEnsure);
        // The chosen card keeps its handler, so that it can be tapped again if the request fails.
        Offer(only: card);
        chooseBtns[card - 1].Node.Punch(1.12f);
        tipsObj.Active = tipsHand.Active = false;
        Store.SetFlag(HasPlayedKey);
        if (FreeLeft > 0 || isLoadFail)
            Guess(card);
        else
            AdModel.PlayRewarded(Placement, () => Guess(card), Unlock, AdType.reward2);
    }

    private void Guess(int card) => model.ReqReward(
        card,
        play,
        reward =>
        {
            // Offer has already taken the handlers from the other cards, so this leaves none to
            // tap and ends the guessing for this visit.
            chooseBtns[card - 1].OnClick = null;
            // Counted before ShowPrice, which works out the free plays from it.
            model.ItemConfig.playTimes++;
            ShowPrice();
            Node.StartTask(GameEnd(reward));
        },
        failure =>
        {
            // The video has been watched, so the next try is free.
            isLoadFail = true;
            // A refusal ends the play, and the next may be on any card; a play that had no answer is tried again as it was.
            if (failure.IsRefusal)
                Offer(only: null);
            Unlock();
            QoToastView.ShowFailure(failure);
        });

    /// <summary>
    /// Lets the player tap the given card, counted from 1, and greys the others; or else lets every card be chosen.
    /// </summary>
    private void Offer(int? only)
    {
        for (var i = 0; i < chooseBtns.Length; i++)
        {
            // A fresh copy for each pass: a handler that captured i would see its final value, 4,
            // whichever card was tapped.
            var card = i + 1;
            var isOffered = only is null || only == card;
            chooseBtns[i].OnClick = isOffered ? () => OnChooseClick(card) : null;
            chooseBtns[i].Node.Get<Image>()!.Color = isOffered ? Color.White : PassedOver;
        }
    }

    private IEnumerable<Wait> GameEnd(QoGuessColorReward reward)
    {
        // Set while the card is still covered. A result without a face leaves the cover art in
        // place.
        if (FaceOf(reward.result) is { } face)
            rewardTexture.Sprite = Sprite.Load(face);
        jokerImg.FadeTo(0, 0.3f);
        yield return Wait.Seconds(0.2f);
        numImg.Text = "3";
        numImg.Node.FadeTo(1, 0.5f);
        yield return Wait.Seconds(1);
        // Shows 3, 2, 1 and 0 for a second each. With the other waits, the prize is handed over
        // about 8.2 seconds after the answer.
        for (var digit = 3; digit >= 0; digit--)
        {
            numImg.Text = $"{digit}";
            numImg.Node.Punch(1.3f);
            AudioManager.Play(SoundName.GameSlotStop);
            yield return Wait.Seconds(1);
        }
        numImg.Node.FadeTo(0, 0.3f);
        mask.MoveTo(new Vector2(0, -300), 2).Ease(Ease.InOutSine);
        AudioManager.Play(SoundName.GameScratching);
        yield return Wait.Seconds(2);
        mask.FadeTo(0, 0.5f);
        ShowResult(won: reward.rewardType != QoGuessColorReward.Wrong);
        yield return Wait.Seconds(1);
        SDKExtendsReport.Report(SDKExtendsReportEvent.Guess_Color_reward_get, ("rewardType", $"{reward.rewardType}"));
        HandOver(reward);
        Unlock();
        // A win closes the page, once the lock is released; a wrong guess leaves it open with the
        // result in view.
        if (reward.rewardType != QoGuessColorReward.Wrong)
            CloseView();
    }

    private void ShowResult(bool won)
    {
        rewardText.Text = Texts.Get(won ? "Bingo" : "Wrong");
        rewardText.Node.Punch();
        winGlow.Active = won;
        AudioManager.Play(won ? SoundName.GameAward : SoundName.GameCancel);
    }

    /// <summary>
    /// A wrong guess matches no branch and shows nothing. Game coins go to the host's listener if
    /// there is one, and otherwise share the pop-up with points.
    /// </summary>
    private void HandOver(QoGuessColorReward reward)
    {
        var isGameCoin = reward.rewardType == QoGuessColorReward.GameCoin;
        if (reward.rewardType == QoGuessColorReward.Cash)
            reward.ShowCash();
        else if (isGameCoin && model.customRewardListener is { } host)
            host(reward.addCoin);
        else if (isGameCoin || reward.rewardType == QoGuessColorReward.Points)
            QoRewardView.ShowView(reward.addCoin, reward.addBonus, doubles: false, Placement, isGameCoin ? "game-coin" : "gem");
    }
}
