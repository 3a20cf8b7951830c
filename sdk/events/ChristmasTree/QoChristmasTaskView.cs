/*
 * Runs the tree page on the counters and configuration kept in QoChristmasTaskModel. OnStart picks
 * the furthest open tree, and each change of tree or counter ends in FlushUI, which derives chips,
 * buttons and locks afresh. A shake locks the page, moves one count from available to made, and
 * OnShaken unlocks it, perhaps turns to a newly opened tree, and shows the gift. A video can open
 * a tree early instead.
 */
namespace Quarlo.Sdk.Events;

/// <summary>Three trees in a row. The furthest open one can be shaken, and every shake drops a gift.</summary>
public sealed partial class QoChristmasTaskView : QoExtendsView
{
    private readonly QoChristmasTaskModel model = QoChristmasTaskModel.Instance;

    // For display only: the server decides what a gift holds.
    private readonly int[] amounts = Account.Currency switch
    {
        "IDR" => [300_000, 750_000, 1_500_000],
        "BRL" => [10, 25, 50],
        "THB" => [60, 150, 300],
        "RUB" => [200, 500, 1000],
        "NGN" => [800, 2000, 4000],
        _ => [20, 50, 100],
    };

    /// <summary>
    /// The tree in view, and the tree that may be shaken. Paging changes only the first.
    /// </summary>
    private int currentIndex, unlockIndex;

    // The toast's resting height, read from the template when the page starts.
    private float yPos = NotRead;
    /// <summary>
    /// True from the start of a toast until its leaving slide ends.
    /// </summary>
    private bool running;

    private QoChristmasTree Current => model.Config.Trees[currentIndex];
    private bool HasNext => currentIndex < trees.Length - 1;
    /// <summary>
    /// Reports count trees from 1, so index 0 is sent as "1".
    /// </summary>
    private (string, string) Level => ("level", $"{currentIndex + 1}");

    public override void CloseView()
    {
        if (TryClose())
            ReportEvent_pageQuitClick();
    }

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_icon_pageshow);
        // With unlock levels of 0, 10 and 30 and 12 shakes made, this gives index 1. FindLastIndex
        // returns -1 when no tree is open, and Max turns that into the first tree.
        currentIndex = unlockIndex = Math.Max(model.Config.Trees.FindLastIndex(IsOpen), 0);
        treeContent.Position = RowPosition(currentIndex);
        FlushUI();
        ToastStart();
    }

    /// <summary>The page's own toast, which stays inside the page. A second one while it shows only replaces the text.</summary>
    public void PopUp(string text, bool flip, float seconds)
    {
        // Covers a toast asked for before OnStart has read the height. It must come before the
        // toast is moved, or a sliding position would be taken for the resting one.
        if (Math.Abs(yPos - NotRead) < 0.001f)
            ToastStart();
        contentText.Text = text;
        // The running toast keeps its own side and duration; the new flip and seconds are dropped.
        if (running)
            return;
        running = true;
        // With a yPos of 260 the toast slides from 230 to 260 and leaves towards 290. Flipped, it
        // rests at -260, coming from -290 and leaving towards -230.
        var rest = flip ? -yPos : yPos;
        canvasGroup.Faded(0);
        toast.At(0, rest - ToastSlide);
        canvasGroup.FadeTo(1, ToastFade);
        toast.MoveTo(new Vector2(0, rest), ToastFade);
        canvasGroup.FadeTo(0, ToastFade).Delay(seconds);
        toast.MoveTo(new Vector2(0, rest + ToastSlide), ToastFade).Delay(seconds).Then(() => running = false);
    }

    public void ShowToast(string text, bool flip, float seconds) => PopUp(text, flip, seconds);

    /// <summary>The toast's message on the screen; null when there is none.</summary>
    public string? ToastMessage => running ? contentText.PlainText : null;

    private void ToastStart() => yPos = toast.Position.Y;

    /// <summary>
    /// Reaching the level is enough: at 10 shakes made, a tree with unlockLevel 10 is open.
    /// </summary>
    private bool IsOpen(QoChristmasTree tree) => model.HasShakeTimes >= tree.unlockLevel;

    private void FlushBtn() => (nextBtn.Active, lastBtn.Active) = (HasNext, currentIndex > 0);

    private void FlushUI()
    {
        FlushBtn();
        shakeText.Text = Texts.Format("times", model.CanShakeTimes);
        tipsText.Text = Texts.Format("shake_time", $"<color=\"#4AFB4A\">{model.HasShakeTimes}/{Current.unlockLevel}</color>");
        tip.Active = !IsOpen(Current);
        videoBtn.Active = tip.Active && Current.video == 1;
        // Earlier trees lose the button once a later one is open, so shakes are made only at
        // unlockIndex.
        shakeBtn.Active = currentIndex == unlockIndex;
        // The first tree is drawn unlocked whatever its unlockLevel says.
        foreach (var (index, tree) in trees.Index())
            tree.SetLocked(index > 0 && !IsOpen(model.Config.Trees[index]));
    }

    private void OnNextBtnClick()
    {
        if (isLockView || !HasNext)
            return;
        TurnTo(currentIndex + 1);
        // Sent after the turn, so Level names the tree arrived at: going from the first to the
        // second reports "2".
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_morereward_click, Level);
    }

    private void OnLastBtnClick()
    {
        if (!isLockView && currentIndex > 0)
            TurnTo(currentIndex - 1);
    }

    private void TurnTo(int index)
    {
        currentIndex = index;
        FlushUI();
        // Ends a slide still under way, so that quick taps do not leave two moves pulling at the
        // row.
        treeContent.StopTweens();
        treeContent.MoveTo(RowPosition(index), 0.2f);
    }

    private void OnShakeClick()
    {
        if (isLockView)
            return;
        // The page is locked only when a shake will really run, because OnShaken is what unlocks
        // it. The hint branch leaves it free.
        var canShake = isLockView = model.CanShakeTimes > 0;
        if (canShake)
        {
            // Both counters are stored before the animation starts. Lowering this one raises no
            // ShakeTimeUpdate, which is only for growth.
            model.CanShakeTimes--;
            model.HasShakeTimes++;
            trees[currentIndex].Shake(OnShaken);
        }
        else
        {
            // The next passed level earns the shake even when more than enough are counted already.
            var levelsLeft = Math.Max(model.level - model.currentLevel, 1);
            var hint = ServerTitles.Of("TreeHint", model.Config.title);
            // Replace touches only {0}; other braces in the title stay as text, where
            // string.Format could throw.
            ShowToast(hint.Replace("{0}", $"<color=\"#FFED36\">{levelsLeft}</color>"), false, 2);
        }
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_shake_click, Level, ("canShake", canShake ? "1" : "0"));
    }

    private void OnShaken()
    {
        // Must come before OnNextBtnClick, which does nothing while the page is locked.
        Unlock();
        if (HasNext && IsOpen(model.Config.Trees[currentIndex + 1]))
        {
            // Set before the turn, so that the FlushUI inside it already shows the shake button on
            // the new tree.
            unlockIndex = currentIndex + 1;
            OnNextBtnClick();
        }
        FlushUI();
        QoChristmasBoxModel.Instance.Show();
    }

    private void OnVideoBtnCick()
    {
        if (!TryLock())
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_unlock_click);
        // The lock lasts as long as the video, and both outcomes release it.
        AdModel.PlayRewarded(
            "tree_unlock",
            () =>
            {
                // Raises the shakes made to what this tree asks, say from 4 to 10, so IsOpen holds
                // for it from now on. CanShakeTimes is untouched: the video opens the tree but
                // gives no shake.
                Unlock();
                (model.HasShakeTimes, unlockIndex) = (Current.unlockLevel, currentIndex);
                FlushUI();
                AudioManager.Play(SoundName.GameAward);
            },
            Unlock);
    }
}
