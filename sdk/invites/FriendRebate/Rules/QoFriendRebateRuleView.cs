/*
 * Supplies the lines of the rules page, the third of which takes its number of ads from the friend
 * rebate model's data.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>The rules of the friend rebate.</summary>
public sealed class QoFriendRebateRuleView() : RulePage("rebate")
{
    protected override IEnumerable<string> Rules() =>
    [
        Texts.Get("ActivityRule1"),
        Texts.Get("ActivityRule2"),
        Texts.Format("ActivityRule3", QoFriendRebateModel.Instance.commonData.needAdNum),
        Texts.Get("ActivityRule4"),
        Texts.Get("ActivityRule5"),
        Texts.Get("ActivityRule6"),
    ];
}
