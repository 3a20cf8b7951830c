namespace Quarlo.Sdk;

/// <summary>Keeps a decline button unseen for a while and then fades it in.</summary>
public sealed class QoNoThanksFade(int noThankDelayTime = 3) : Component
{
    private Tween? fade;

    protected override void OnStart() => fade = Node.Faded(0).FadeTo(1, 0.5f).Delay(noThankDelayTime);

    protected override void OnDisable() => fade?.Stop();
}
