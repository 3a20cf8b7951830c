namespace Quarlo.Sdk.Rewards;

/// <summary>The turntable's pointer, which flicks aside with a spark when a peg strikes it.</summary>
public sealed class QoTurntablePointer(ParticleEmitter pointerParticle) : Component
{
    public const string Peg = "ball";

    private const float FlickTime = 0.2f;

    protected override void OnCreate() => Node.Add<Collider>().Entered += OnContact;

    private void OnContact(Collider other)
    {
        if (other.Node.Name != Peg)
            return;
        pointerParticle.Emit(6);
        Node.StopTweens();
        Node.RotateTo(20, FlickTime).Ease(Ease.OutQuart).Then(() => Node.RotateTo(0, FlickTime));
        AudioManager.Play(SoundName.GameWheel);
    }
}
