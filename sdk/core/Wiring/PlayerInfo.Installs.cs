using Quarlo.Sdk.Malls;

namespace Quarlo.Sdk;

public static partial class PlayerInfo
{
    /// <summary>Raises the newcomer plan's install counter to the number of the offer wall's apps that are installed.</summary>
    public static void CheckInstalledCount()
    {
        var installed = QoIntegralWallModel.Instance.integralWallConfig?.withdrawItems.Count(app => app.IsInstalled()) ?? 0;
        if (installed - NewcomerWelfareInstall is > 0 and var uncounted)
            AddNewcomerWelfareData(NewcomerWelfareTaskType.install, uncounted);
    }
}
