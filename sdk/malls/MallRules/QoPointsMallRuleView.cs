/*
 * Lists the texts MallRule1 to MallRule4, and reports the page as shown before the base class
 * starts.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>The rules of both malls.</summary>
public sealed class QoPointsMallRuleView() : RulePage("shop")
{
    protected override IEnumerable<string> Rules() => Enumerable.Range(1, 4).Select(number => Texts.Get($"MallRule{number}"));

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_rule_page_show);
        base.OnStart();
    }
}
