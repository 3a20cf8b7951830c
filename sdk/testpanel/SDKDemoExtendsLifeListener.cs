using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.TestPanel;

/// <summary>Logs a page's life, and shows how a host game can lead from one page to the next.</summary>
public sealed class SDKDemoExtendsLifeListener(string type) : SDKDemoLifeListener(type)
{
    public const string NoviceTask = "NoviceTask";
    public const string SignIn = "sign_in";

    public override void OnFail(string error)
    {
        base.OnFail(error);
        if (type == NoviceTask)
            PopupBoxModel.Instance.Show();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        if (type == SignIn)
            DailyTaskModel.Instance.ShowGuideView();
    }
}
