/*
 * Claims today's award and redraws the week from the model's config. GetReward locks the page for
 * the request; success unlocks and redraws it, while failure only unlocks it so that the player
 * can try again.
 */
namespace Quarlo.Sdk.Rewards;

/// <summary>The week's awards, with a button that claims today's.</summary>
public sealed partial class QoSignInView : RewardSceneView<SignInModel>
{
    public void GetReward()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (isLockView)
            return;
        Model.ReportEvent_spinClick();
        if (Model.config.checkedToday == 1)
            QoToastView.Show("Today is Already sign");
        else if (TryLock())
            Model.ReqFinished(reqFinishSuccess, Unlock);
    }

    protected override void OnStart() => UpdateView();

    private void UpdateView()
    {
        var (today, isChecked) = (Model.config.currentDay, Model.config.checkedToday == 1);
        getBtn.Active = !Model.IsUpLimit();
        // Places count from 0, as currentDay does here. With currentDay 2, the first two items are
        // signed and the third is due, or signed as well once checkedToday is 1. Zip stops at the
        // shorter list, so surplus items are left untouched.
        foreach (var (day, (item, award)) in items.Zip(Model.config.awards).Index())
            item.Show(award, isSigned: day < today || (day == today && isChecked), isDue: day == today && !isChecked);
    }

    private void reqFinishSuccess()
    {
        Unlock();
        UpdateView();
    }
}
