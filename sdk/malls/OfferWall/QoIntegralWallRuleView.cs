namespace Quarlo.Sdk.Malls;

/// <summary>The offer wall's two rules.</summary>
public sealed class QoIntegralWallRuleView() : RulePage("apps")
{
    protected override IEnumerable<string> Rules() => [Texts.Get("IntegralWallRule0"), Texts.Get("IntegralWallRule1")];
}
