/*
 * Shows a score at once or counts towards it from the number on display.
 */
namespace Quarlo.Game;

/// <summary>The score display.</summary>
public sealed class ScoreCtrl(Label scoreText) : Component
{
    private const float CountUp = 0.3f;

    private Tween? _tweener;
    private int shown;

    public void ShowScore(int score, bool isTween)
    {
        // A count still running would overwrite the new score; shown keeps the number it reached.
        _tweener?.Stop();
        if (!isTween || score == shown)
        {
            Show(score);
            return;
        }
        _tweener = Node.Count(shown, score, CountUp, Show);
        scoreText.Node.Punch(1.14f);
    }

    private void Show(double value)
    {
        shown = (int)value;
        scoreText.Text = $"{shown}";
    }
}
