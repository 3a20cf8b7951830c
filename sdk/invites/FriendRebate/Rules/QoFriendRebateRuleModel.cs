namespace Quarlo.Sdk.Invites;

/// <summary>Opens the rules of the friend rebate.</summary>
public sealed class QoFriendRebateRuleModel() : ExtendsViewModel<QoFriendRebateRuleModel>(ExtendsSceneType.FriendRebateRule);
