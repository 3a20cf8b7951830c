namespace Quarlo.Engine;

/// <summary>Notices when its node's rectangle begins to overlap that of another collider.</summary>
public sealed class Collider : Component
{
    public event Action<Collider>? Entered;

    internal HashSet<Collider> Touching { get; } = [];
    internal bool IsListening => Entered is not null;

    internal void Enter(Collider other) => Run.Current.Guard(() => Entered?.Invoke(other));

    protected override void OnEnable() => Run.Current.Stage.Contacts.Colliders.Add(this);

    protected override void OnDisable()
    {
        Run.Current.Stage.Contacts.Colliders.Remove(this);
        Touching.Clear();
    }
}
