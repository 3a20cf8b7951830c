namespace Quarlo.Sdk.Rewards;

/// <summary>The host's own cash-out page.</summary>
public static class WithdrawModel
{
    public static void OpenWithdraw(string sysCode, Action<string>? callback) =>
        PlatformUtil.GetInstance().OpenWithdraw(sysCode, answer =>
        {
            ScoreInfoSys.UpdateUserAllScoreInfo();
            callback?.Invoke(answer);
        });
}
