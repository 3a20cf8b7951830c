namespace Quarlo.Game;

/// <summary>Releases an effect to the pool once all its particles are gone. It is attached after the emitters.</summary>
public sealed class ParticleAutoDestruction : Component
{
    private List<ParticleEmitter> particleSystems = [];

    protected override void OnCreate() => particleSystems = [.. Node.GetInChildren<ParticleEmitter>()];

    protected override void OnFrame(float seconds)
    {
        if (!particleSystems.Exists(static emitter => emitter.IsPlaying))
            ObjectPool.Instance.Release(Node);
    }
}
