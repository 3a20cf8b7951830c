namespace Quarlo.Sdk.Rewards;

/// <summary>The scratch card. It needs nothing but its pacing: the amount comes with the reward pop-up.</summary>
public sealed class ScratchCardModel() : MiniGameModel<ScratchCardModel>(SceneType.ScratchCard);
