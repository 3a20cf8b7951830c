namespace Quarlo.Sdk.Events;

/// <summary>Opens the gift that a shake has dropped.</summary>
public sealed class QoChristmasBoxModel() : ExtendsViewModel<QoChristmasBoxModel>(ExtendsSceneType.ChristmasReward);
