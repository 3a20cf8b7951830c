namespace Quarlo.Sdk.Invites;

/// <summary>Opens the rules of the cash for invited friends.</summary>
public sealed class QoOldInvitedRuleModel() : ExtendsViewModel<QoOldInvitedRuleModel>(ExtendsSceneType.OldInvitedRule);
