namespace Quarlo.Game;

/// <summary>The end of a level: what the leftovers earned when it is passed, how far off the goal is when it is not.</summary>
public sealed partial class Result : GameView
{
    public int goal { get; set; }
    public int score { get; set; }

    /// <summary>The blocks that were left.</summary>
    public int remian { get; set; }

    /// <summary>The end bonus.</summary>
    public int extra { get; set; }

    public Action? callback { get; set; }

    protected override void OnStart()
    {
        var passed = score >= goal;
        (cheering.Active, sad.Active) = (passed, !passed);
        title.Text = Lang(passed ? "LevelPassed" : "LevelFailed");
        text1.Text = passed ? $"{Lang("RemainGems")} {remian}" : $"{Lang("GoalScore")} {goal}";
        text2.Text = passed ? $"{Lang("RewardScore")} {extra}" : $"{Lang("NowScore")} {score}";
        button.Caption().Text = Lang(passed ? "NextGame" : "PLayAgain");
    }

    private void Proceed()
    {
        SoundMgr.Instance.PlaySound(Sound.Click);
        Close();
        callback?.Invoke();
    }
}
