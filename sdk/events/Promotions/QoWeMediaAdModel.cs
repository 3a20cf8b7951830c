namespace Quarlo.Sdk.Events;

/// <summary>The pop-up with the operators' own picture and link. It shares the operations centre's switch.</summary>
public sealed class QoWeMediaAdModel() : ExtendsViewModel<QoWeMediaAdModel>(ExtendsSceneType.WeMedia)
{
    public WeMedia weMedia { get; private set; } = new();

    protected override bool CanOpen => QoSDKExtends.SceneEntrance(ExtendsSceneType.Operational) && !ViewIsShow(sceneType);

    public override void ReqStar(Action? success, Action? fail) => ConfigManager.Instance.GetConfig(
        config =>
        {
            if (config.WeMedia is null)
            {
                fail?.Invoke();
                return;
            }
            weMedia = config.WeMedia;
            base.ReqStar(success, fail);
        },
        _ => fail?.Invoke());
}
