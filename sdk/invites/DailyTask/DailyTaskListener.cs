namespace Quarlo.Sdk.Invites;

/// <summary>Lets a task's page take the place of the daily tasks, which come back afresh when it is gone.</summary>
public sealed class DailyTaskListener(QoDailyTaskView page) : SDKViewLifeListener
{
    public override void OnShow() => page.CloseView();

    public override void OnOpen() { }

    public override void OnFail(string error) { }

    public override void OnHide() { }

    public override void OnDestroy() => DailyTaskModel.Instance.Show();
}
