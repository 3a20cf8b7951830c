namespace Quarlo.Sdk.Events;

/// <summary>
/// A ring of cells over which a light runs, faster and then slower, until it stops on the cell that it was given.
/// </summary>
public sealed partial class RotaryTablePanel : Component
{
    private const float JumpStep = 0.02f, CurveTick = 0.05f;

    // The cells at which the current run has yet to stop.
    private readonly Queue<int> indexList = [];
    private Action<bool>? PlayingAction, PlayingThreeAction, runListener;
    private float rewardTime, rewardTiming;
    private int haloIndex;

    /// <summary>While it is on, runs skip the speed curve.</summary>
    public Toggle? jumpTgl { get; set; }

    /// <summary>The seconds per cell with which a run sets off.</summary>
    public float setrewardTime { get; set; } = 1;

    public bool IsOnClickPlaying => indexList.Count > 0;

    /// <summary>Whether the light may stop at its target now.</summary>
    public bool DrawWinning { get; private set; }

    /// <summary>Whether a run has stopped and still shows its result.</summary>
    public bool DrawEnd
    {
        get => eff_SelectFrame.Active;
        private set => eff_SelectFrame.Active = value;
    }

    /// <summary>
    /// Each is told true when a run starts and false when it has stopped; the second is for the debug run with three stops.
    /// </summary>
    public void SetPlayingAction(Action<bool>? single, Action<bool>? three) =>
        (PlayingAction, PlayingThreeAction) = (single, three);

    /// <summary>Starts a run to a cell, counted from 1. During a run it does nothing.</summary>
    public void OnClickDrawFun(int cell)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cell, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(cell, rewardCellArr.Length);
        Begin([cell - 1], PlayingAction);
    }

    public void OnClickDrawFun() => OnClickDrawFun(Dice.Range(0, rewardCellArr.Length) + 1);

    /// <summary>Puts out the lights of the last run, unless one is under way.</summary>
    public void RePrepare()
    {
        if (IsOnClickPlaying)
            return;
        DrawEnd = DrawWinning = false;
        foreach (var cell in rewardCellArr)
            cell.HideAllEff();
    }

    public void RestoreDefault(int cell) => rewardCellArr[cell - 1].HideAllEff();

    protected override void OnFrame(float seconds)
    {
        if (Run.Current.Input.WasPressed(Key.F) && SDKUtil.isDebug())
            RePrepare();
        if (Run.Current.Input.WasPressed(Key.H) && SDKUtil.isDebug())
            Begin([3 % rewardCellArr.Length, 7 % rewardCellArr.Length, 5 % rewardCellArr.Length], PlayingThreeAction);
        if (IsOnClickPlaying && (rewardTiming += seconds) >= rewardTime)
            MoveHalo();
    }

    private void Begin(ReadOnlySpan<int> targets, Action<bool>? listener)
    {
        if (IsOnClickPlaying)
            return;
        RePrepare();
        foreach (var target in targets)
            indexList.Enqueue(target);
        (haloIndex, rewardTiming, runListener, eff_TurnFrame.Active) = (-1, 0, listener, true);
        listener?.Invoke(true);
        SetOff();
    }

    private void SetOff()
    {
        DrawWinning = jumpTgl is { IsOn: true };
        rewardTime = DrawWinning ? JumpStep : setrewardTime;
        if (!DrawWinning)
            Node.StartTask(SpeedCurve());
    }

    private IEnumerable<Wait> SpeedCurve()
    {
        var ticksToRest = MathF.Round(setrewardTime / CurveTick, 3);
        for (var tick = 0; tick < ticksToRest - 1; tick++)
        {
            yield return Wait.Seconds(CurveTick);
            rewardTime -= CurveTick;
        }
        yield return Wait.Seconds(2);
        for (var tick = 0; tick < ticksToRest - 4; tick++)
        {
            yield return Wait.Seconds(CurveTick);
            rewardTime += 0.02f;
        }
        yield return Wait.Seconds(0.5f);
        DrawWinning = true;
    }

    private void MoveHalo()
    {
        rewardTiming = 0;
        if (haloIndex >= 0)
            rewardCellArr[haloIndex].ShowEff(RotaryCell.EffType.turn, false);
        haloIndex = (haloIndex + 1) % rewardCellArr.Length;
        var stops = DrawWinning && haloIndex == indexList.Peek();
        rewardCellArr[haloIndex].ShowEff(stops ? RotaryCell.EffType.select : RotaryCell.EffType.turn, true);
        AudioManager.Play(stops ? SoundName.GameSlotStop : SoundName.GameWheel);
        if (!stops)
            return;
        indexList.Dequeue();
        if (IsOnClickPlaying)
        {
            SetOff();
            return;
        }
        (eff_TurnFrame.Active, DrawEnd) = (false, true);
        runListener?.Invoke(false);
    }
}
