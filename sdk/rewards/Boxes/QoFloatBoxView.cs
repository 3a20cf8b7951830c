/*
 * Flies the box along the model's points, or its own path without any, for ten seconds and
 * destroys it at the end.
 */
namespace Quarlo.Sdk.Rewards;

/// <summary>A winged gift that crosses the screen once.</summary>
public sealed partial class QoFloatBoxView : DriftingBoxView<FloatModel>
{
    private const float FlyTime = 10;
    private const float PopTime = 0.35f;

    protected override void OnStart()
    {
        Vector2[] way =
            Model.paths is { Count: > 0 } given ? [.. given.Select(SDKGaming.instance.uiCamera.WorldToCanvas)] : OwnPath;
        boxRoot.Position = way[0];
        boxRoot.Active = true;
        boxRoot.MoveAlong(way, FlyTime).Ease(Ease.Linear).Then(Destroy);
        boxBtn.Scaled(0).ScaleTo(1, PopTime).Ease(Ease.OutBack);
        // The shrinking starts at 9.65 s, so it ends together with the flight.
        boxBtn.ScaleTo(0, PopTime).Ease(Ease.InBack).Delay(FlyTime - PopTime);
    }
}
