namespace Quarlo.Sdk.Invites;

/// <summary>Opens the welcome page, as long as the newcomer plan has not begun on this device.</summary>
public sealed class QoNewcomerWelfareModel() : ExtendsViewModel<QoNewcomerWelfareModel>(ExtendsSceneType.NewcomerWelfare)
{
    /// <summary>Whether the plan's countdown runs. The entrance starts and stops it.</summary>
    public bool isStar { get; set; }

    protected override bool CanOpen =>
        base.CanOpen && QoNewcomerWelfareEntrance.NewcomerWelfareGuide == QoNewcomerWelfareEntrance.NotBegun;

    public override void ReqStar(Action? success, Action? fail)
    {
        var plans = QoNewcomerWelfareTaskModel.Instance;
        if (plans.HasData)
            base.ReqStar(success, fail);
        else
            plans.Fetch(() => base.ReqStar(success, fail), _ => fail?.Invoke());
    }
}
