namespace Quarlo.Sdk.Events;

// The tour of the first visit.
public partial class QoLuckyDrawPhoneView
{
    private const string GuideKey = "LUCKY_DRAW_PHONE_GUIDE";
    private const float HighTip = Stage.Height / 4;

    private void GuideOnce()
    {
        if (Store.GetInt(GuideKey) != 0)
            return;
        Store.SetFlag(GuideKey);
        guide.Begin(GuideSteps());
    }

    private IEnumerable<Node?> GuideSteps()
    {
        viewScrollRect.Enabled = false;
        viewScrollRect.Offset = viewScrollRect.Range;
        yield return guide.Explain(machine, Texts.Format("PhoneGuide0", QoLuckyDrawPhoneModel.DrawsPerDay), HighTip);

        // The guide cannot be left, so it never waits for a draw that cannot be made or for tips that did not open.
        if (model.EveryDayDrawCount > 0)
            yield return guide.PointAt(drawBtn, machine);
        if (TipsView.Active)
            yield return guide.PointAt(TipsOk, TipsView);

        viewScrollRect.Offset = 0;
        yield return guide.Explain(goals, Texts.Format("PhoneGuide1", model.title1), 0);
        viewScrollRect.Reveal(tasks);
        yield return guide.Explain(tasks, Texts.Get("PhoneGuide2"), HighTip);
        viewScrollRect.Offset = 0;
        yield return guide.PointAt(peraturanBtn, peraturanBtn);
        viewScrollRect.Enabled = true;
    }
}
