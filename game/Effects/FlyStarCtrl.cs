namespace Quarlo.Game;

/// <summary>A block's share of the score on its way to the score display.</summary>
public sealed class FlyStarCtrl(Image image, Label scoreText) : Component
{
    private const float Speed = 720;

    /// <param name="targetWordPos">The destination in the parent's coordinates.</param>
    public void StartAnim(ColorType ct, int score, Vector2 srcWorldPos, Vector2 targetWordPos, Action finishCb)
    {
        image.Color = ct.Shades.Light;
        scoreText.Style = scoreText.Style.On(ct.Shades);
        scoreText.Text = $"{score}";
        var seconds = Vector2.Distance(srcWorldPos, targetWordPos) / Speed;
        Node.Alpha = 1;
        Node.FadeTo(0, seconds).Ease(t => MathF.Pow(t, 14));
        // It hangs long enough to be read, then darts off.
        Node.MoveTo(targetWordPos, seconds).Ease(t => Ease.InQuad(t * t)).Then(finishCb);
    }

    internal static Node Template() => Layers(
            Art("game/glow", 76).As(out Image glow),
            Text("", Styles.Heading).Sized(96, 48).As(out Label number))
        .Named(Defines.FlyStarName).Sized(96, 76).Carrying(new FlyStarCtrl(glow, number));
}
