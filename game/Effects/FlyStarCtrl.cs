namespace Quarlo.Game;

/// <summary>
/// A block's share of the score on its way to the score display. Its number stays where the block was until it has been
/// read while its glow flies to the score, so that numbers never pile up on their way.
/// </summary>
public sealed class FlyStarCtrl(Image image, Label scoreText) : Component
{
    private const float Speed = 720;
    private const float Hang = 0.45f;
    private const float Appear = 0.1f;
    private const float Fade = 0.12f;

    // Small enough that the numbers of neighbouring blocks keep apart.
    private static readonly TextStyle ScoreStyle = Styles.Heading with { Size = 30 };

    private Box reading;
    private double unreadAt;

    /// <summary>Where its number may be read, and for how many seconds more; zero once it has faded.</summary>
    public (Box box, float seconds) Reading => (reading, (float)Math.Max(unreadAt - Clock.Time, 0));

    /// <summary>Where a number would be read if it stood at a point of the canvas.</summary>
    public Box BoxAt(int score, Vector2 canvasPoint) => Box.Around(canvasPoint,
        new Vector2(scoreText.Measure($"{score}"), scoreText.Style.Size) + new Vector2(2 * scoreText.Style.Outline * scoreText.Style.Size));

    /// <param name="targetWordPos">The destination in the parent's coordinates.</param>
    /// <param name="after">How long the number waits before it shows, for a spot that another number still holds.</param>
    public void StartAnim(ColorType ct, int score, Vector2 srcWorldPos, Vector2 targetWordPos, Action finishCb, float after = 0)
    {
        image.Color = ct.Shades.Light;
        scoreText.Style = scoreText.Style.On(ct.Shades);
        scoreText.Text = $"{score}";
        reading = BoxAt(score, scoreText.Node.CanvasPosition);
        var number = scoreText.Node;
        number.StopTweens();
        (number.Alpha, number.Scale) = (0, new Vector2(0.6f));
        number.FadeTo(1, Appear).Delay(after);
        number.ScaleTo(1, Appear).Delay(after).Ease(Ease.OutBack);
        number.FadeTo(0, Fade).Delay(after + Appear + Hang);
        unreadAt = Clock.Time + after + Appear + Hang + Fade;

        // The glow alone flies, so the number keeps its place while it is read.
        var seconds = Vector2.Distance(srcWorldPos, targetWordPos) / Speed;
        var glow = image.Node;
        (glow.Position, glow.Alpha) = (Vector2.Zero, 1);
        glow.FadeTo(0, seconds).Ease(t => MathF.Pow(t, 14));
        // It hangs long enough to be seen, then darts off.
        glow.MoveTo(targetWordPos - Node.Position, seconds).Ease(t => Ease.InQuad(t * t));
        Node.After(Math.Max(seconds, (float)(unreadAt - Clock.Time)), finishCb);
    }

    /// <summary>Lets the number fade at once, for a new one that wants its spot; returns when it is gone.</summary>
    public float Hurry()
    {
        var left = Reading.seconds;
        if (left <= Fade)
            return left;
        var number = scoreText.Node;
        number.StopTweens();
        number.FadeTo(0, Fade);
        unreadAt = Clock.Time + Fade;
        return Fade;
    }

    internal static Node Template() => Layers(
            Art("game/glow", 76).As(out Image glow),
            Text("", ScoreStyle).Sized(96, 48).As(out Label number))
        .Named(Defines.FlyStarName).Sized(96, 76).Carrying(new FlyStarCtrl(glow, number));
}
