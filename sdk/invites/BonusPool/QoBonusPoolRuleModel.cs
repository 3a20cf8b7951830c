namespace Quarlo.Sdk.Invites;

/// <summary>Opens the bonus pool's rules.</summary>
public sealed class QoBonusPoolRuleModel() : ExtendsViewModel<QoBonusPoolRuleModel>(ExtendsSceneType.BonusPoolRule)
{
    /// <summary>The smallest cash-out, which the rules name.</summary>
    public double minAmount { get; private set; }

    public void Show(double minAmount, SDKViewLifeListener? listener = null)
    {
        this.minAmount = minAmount;
        Show(listener);
    }
}
