/*
 * Restarts a half-second scale tween from 0.85 to 1 on each enable, stopping the previous one so
 * that two never compete.
 */
namespace Quarlo.Theme;

public enum ViewAniType { None, Scale_Outback }

/// <summary>Pops its node in each time it appears.</summary>
public sealed class QoViewAni(ViewAniType viewType = ViewAniType.Scale_Outback) : Component
{
    private Tween? pop;

    protected override void OnEnable()
    {
        if (viewType != ViewAniType.Scale_Outback)
            return;
        pop?.Stop();
        pop = Node.Scaled(0.85f).ScaleTo(1, 0.5f).Ease(Ease.OutBack);
    }
}
