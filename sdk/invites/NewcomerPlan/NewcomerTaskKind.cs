using Quarlo.Sdk.Malls;

namespace Quarlo.Sdk.Invites;

/// <summary>What sets the kinds of task apart.</summary>
/// <param name="Open">Opens the page on which the task is done; null for what is done in the game itself.</param>
internal sealed record NewcomerTaskKind(string Art, string ClaimEvent, Action? Open = null)
{
    /// <returns>Null for a kind that this version does not know.</returns>
    public static NewcomerTaskKind? Of(QoNewcomerTaskItem task) => task.gameCode switch
    {
        nameof(NewcomerWelfareTaskType.game_level) => new("star", "newcomerstasks_gamelevel_claim_click"),
        nameof(NewcomerWelfareTaskType.ad_num) => new("tv", "newcomerstasks_adnum_claim_click"),
        nameof(NewcomerWelfareTaskType.install) =>
            new("apps", "newcomerstasks_install_claim_click", () => QoIntegralWallModel.Instance.Show()),
        nameof(NewcomerWelfareTaskType.invite) => new("friends", "newcomerstasks_invite_claim_click", Invitations.ShowPages),
        _ => null,
    };
}
