/*
 * Shows the button while QoSDK.SceneEntrance reports its scene as on, and opens the scene's model
 * through OpenView, which does nothing for scenes outside its switch.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk;

/// <summary>The button of a mini-game.</summary>
public sealed class QoEntrance(SceneType sceneType) : Entrance
{
    public override void FlushUI() => Node.Active = QoSDK.SceneEntrance(sceneType);

    public override void OpenView()
    {
        switch (sceneType)
        {
            case SceneType.Slot: SlotModel.Instance.Show(); break;
            case SceneType.Turntable: TurntableModel.Instance.Show(); break;
            case SceneType.ScratchCard: ScratchCardModel.Instance.Show(); break;
        }
    }
}
