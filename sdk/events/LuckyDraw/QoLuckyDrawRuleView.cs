/*
 * Writes the lines of the rule page, taking the prize names and the dates from the draw's model.
 */
namespace Quarlo.Sdk.Events;

public sealed class QoLuckyDrawPhoneRuleModel()
    : ExtendsViewModel<QoLuckyDrawPhoneRuleModel>(ExtendsSceneType.LuckyDrawPhoneRule);

/// <summary>The draw's dates and rules.</summary>
public sealed class QoLuckyDrawRuleView() : RulePage("key")
{
    protected override IEnumerable<string> Rules()
    {
        var draw = QoLuckyDrawPhoneModel.Instance;
        // The line is left out unless both dates are set. ActivityOver is the day after the last
        // one, so an end on the 8th prints the 7th.
        if (draw is { ActivityStart.Value: { } start, ActivityOver.Value: { } over })
            yield return Texts.Format("PhoneRule1", $"{start:yyyy.M.d}-{over.AddDays(-1):yyyy.M.d}");
        yield return Texts.Format("PhoneRule2", draw.title1);
        yield return Texts.Format("PhoneRule3", draw.title2);
        yield return Texts.Format("PhoneRule4", draw.title1, draw.title2);
    }
}
