/*
 * Forms the bubble over half a second while isLockView makes Take do nothing, then starts the idle
 * clip and the sparks and unlocks the box.
 */
namespace Quarlo.Sdk.Rewards;

/// <summary>A gift in a bubble. It can be taken once the bubble has formed.</summary>
public sealed partial class QoBubbleBoxView : DriftingBoxView<BubbleModel>
{
    private const float ShowTime = 0.5f;
    private const float Hop = 20;

    protected override void OnStart()
    {
        isLockView = true;
        root.Position = Model.showPos;
        root.Active = true;
        root.Tween(ShowTime, Form).Ease(Ease.Linear).Then(() =>
        {
            ani.Play(Idle.Name, loop: true);
            lizi.Active = true;
            Unlock();
        });
        Form(0);
    }

    private void Form(float t)
    {
        bubble.Alpha = t;
        box.Scale = new Vector2(float.Lerp(0.9f, 1, t));
        // The height goes from 0 up to 20 at t = 0.5 and back to 0 at t = 1.
        box.Position = new Vector2(0, Hop * (1 - Math.Abs(2 * t - 1)));
    }
}
