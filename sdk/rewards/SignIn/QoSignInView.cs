namespace Quarlo.Sdk.Rewards;

/// <summary>The week's awards, with a button that claims today's.</summary>
public sealed partial class QoSignInView : QoView
{
    private readonly SignInModel model = SignInModel.Instance;

    public override void CloseView()
    {
        if (isLockView)
            return;
        Destroy();
        ReportEvent_pageQuitClick();
    }

    public void GetReward()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (isLockView)
            return;
        model.ReportEvent_spinClick();
        if (model.config.checkedToday == 1)
            QoToastView.Show("Today is Already sign");
        else if (TryLock())
            model.ReqFinished(reqFinishSuccess, Unlock);
    }

    protected override void OnStart() => UpdateView();

    private void UpdateView()
    {
        var (today, isChecked) = (model.config.currentDay, model.config.checkedToday == 1);
        getBtn.Active = !model.IsUpLimit();
        foreach (var (day, (item, award)) in items.Zip(model.config.awards).Index())
            item.Show(award, isSigned: day < today || (day == today && isChecked), isDue: day == today && !isChecked);
    }

    private void reqFinishSuccess()
    {
        Unlock();
        UpdateView();
    }
}
