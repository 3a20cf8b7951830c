namespace Quarlo.Sdk.Malls;

/// <summary>Opens the rules of both malls.</summary>
public sealed class QoPointsMallRuleViewModel() : ExtendsViewModel<QoPointsMallRuleViewModel>(ExtendsSceneType.PointsMallRule);
