namespace Quarlo.Game;

/// <summary>Lets the mascot react once and then go back to idling.</summary>
public sealed class RoleAnimCtrl : Component
{
    private Rig rig = null!;

    public void PlayRoleAnim(string animName) => rig.Play(animName);

    protected override void OnCreate()
    {
        rig = Node.Get<Rig>()!;
        rig.Completed += finished =>
        {
            if (finished != RoleAnimName.Idle)
                rig.Play(RoleAnimName.Idle, loop: true);
        };
    }
}
