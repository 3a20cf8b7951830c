namespace Quarlo.Sdk.Invites;

/// <summary>The rules of the cash for invited friends.</summary>
public sealed class QoOldInvitedRuleView() : RulePage("invite")
{
    protected override IEnumerable<string> Rules() => [Texts.Get("OldInvited_rule1"), Texts.Get("OldInvited_rule2")];
}
