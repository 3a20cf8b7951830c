/*
 * Keys that Mascot gives its clips and by which RoleAnimCtrl has them played.
 */
namespace Quarlo.Game;

/// <summary>The mascot's animations.</summary>
public static class RoleAnimName
{
    public const string Idle = "idle";

    /// <summary>Cheering.</summary>
    public const string HuanHu = "huanhu";

    public const string Smile = "smile";
    public const string Sad = "sad";
}
