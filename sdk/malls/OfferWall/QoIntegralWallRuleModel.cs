namespace Quarlo.Sdk.Malls;

/// <summary>The offer wall's rules.</summary>
public sealed class QoIntegralWallRuleModel() : ExtendsViewModel<QoIntegralWallRuleModel>(ExtendsSceneType.IntegralWallRule);
