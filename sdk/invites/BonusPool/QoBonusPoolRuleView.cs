/*
 * Lists three rules; the second names the smallest cash-out, so the model's minAmount has to be
 * set before Rules runs.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>The bonus pool's rules.</summary>
public sealed class QoBonusPoolRuleView() : RulePage("plans/pot")
{
    protected override IEnumerable<string> Rules() =>
    [
        Texts.Get("BonusPoolRule1"),
        Texts.Format("BonusPoolRule2", Account.Current.symbol, QoBonusPoolRuleModel.Instance.minAmount),
        Texts.Get("BonusPoolRule3"),
    ];
}
