/*
 * Polls the button each frame and, when its pressed state changes, replaces the running scale
 * routine with a new one. All scales are multiples of the one the node had at creation.
 */
namespace Quarlo.Game;

/// <summary>Shrinks its node while the button on it is pressed.</summary>
public sealed class UIBtnScaleEffect : Component
{
    private const float _downScale = 0.85f;
    private const float _downDuration = 0.2f;
    private const float _upDuration = 0.15f;

    /// <summary>Each frame counts as this many seconds, however long it took.</summary>
    private const float FixedStep = 0.02f;

    private Vector2 _origin = Vector2.One;
    private Routine? scaling;
    private bool isDown;

    protected override void OnCreate() => _origin = Node.Scale;

    protected override void OnFrame(float seconds)
    {
        // Reads as isDown == (the button is pressed); a node without a button counts as not
        // pressed.
        if (isDown == Node.Get<Button>() is { IsPressed: true })
            return;
        isDown = !isDown;
        scaling?.Stop();
        // Release starts from the current scale, so letting go halfway down causes no jump.
        scaling = Node.StartTask(isDown ? Scale(1, _downScale, _downDuration) : Scale(Node.Scale.X / _origin.X, 1, _upDuration));
    }

    protected override void OnDisable()
    {
        scaling?.Stop();
        (Node.Scale, isDown) = (_origin, false);
    }

    private IEnumerable<Wait> Scale(float from, float to, float duration)
    {
        for (var timer = 0f; timer < duration; timer += FixedStep)
        {
            Node.Scale = _origin * float.Lerp(from, to, timer / duration);
            yield return Wait.Frame;
        }
        // The loop ends before timer reaches duration, so the exact end value is set here.
        Node.Scale = _origin * to;
    }
}
