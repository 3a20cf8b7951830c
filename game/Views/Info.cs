namespace Quarlo.Game;

/// <summary>Announces a level and its goal while the board drops in, then leaves by itself.</summary>
public sealed partial class Info : GameView
{
    private const float Seconds = 1.5f;
    private const float Leaving = 0.22f;

    protected override void OnStart()
    {
        level.Text = $"{DataCtrl.Instance.level}";
        goal.Text = $"{Scoring.Goal(DataCtrl.Instance.level)}";
        card.At(-Stage.Width, card.Position.Y).MoveBy(new Vector2(Stage.Width, 0), 0.36f).Ease(Ease.OutBack);
        card.MoveBy(new Vector2(Stage.Width, 0), Leaving).Ease(Ease.InBack).Delay(Seconds - Leaving);
        Node.After(Seconds, Close);
    }
}
