namespace Quarlo.Sdk;

/// <summary>Blocks the screen while a request is under way. It only shows itself once the wait can be noticed.</summary>
public sealed class QoLoadingView : QoView
{
    private const float Patience = 0.2f;

    private Node look = null!;

    protected override Node Build() =>
        Layers(Veil().Faded(0.6f), Layers(Spinner()).Sized(168).Backed(Shapes.NightCard)).Fill().As(out look);

    protected override void OnEnable()
    {
        look.StopTweens();
        look.Faded(0).FadeTo(1, 0.2f).Delay(Patience);
    }
}
