/*
 * Passes each call to the platform back end and has HostAnswer turn the text that comes back into
 * records, or into plain text for GetUserCoinInfoSysCode. The readers carry the caller's success
 * and fail, so neither runs if the back end never answers, as PlatformUtilDefault does not for
 * credits and debits. Only the list of coin kinds is stored, in ScoreInfoSys.
 */
namespace Quarlo.Sdk;

/// <summary>The host's coin system, with its answers as records.</summary>
public static class ScoreSysModel
{
    private static PlatformUtil Host => PlatformUtil.GetInstance();

    public static void GetCoinConfigList(Action<List<DrovelSdkCoinConfig>>? success = null, Action? fail = null) =>
        Host.GetCoinConfigList(HostAnswer.RecordReader<List<DrovelSdkCoinConfig>>(
            kinds =>
            {
                // Stored before success runs, so that the callback already finds the new list in
                // ScoreInfoSys, and stored also when no callback was given.
                ScoreInfoSys.coinConfigArr = kinds;
                success?.Invoke(kinds);
            },
            fail));

    public static void GetUserCoinInfo(string sysCode, Action<DrovelSdkCoinModel>? success, Action? fail = null) =>
        Host.GetUserCoinInfo(sysCode, HostAnswer.RecordReader(success, fail));

    public static void GenerateCoinSysCode(string sysCode, Action<DrovelSdkCoinConfig>? success, Action? fail = null) =>
        Host.GenerateCoinSysCode(sysCode, HostAnswer.RecordReader(success, fail));

    public static void GetUserCoinInfoSysCode(string sysCode, string coinCode, Action<string>? success, Action? fail = null) =>
        Host.GetUserCoinInfoSysCode(sysCode, coinCode, HostAnswer.TextReader(success, fail));

    /// <summary>
    /// The host takes the amount as text. The new balance goes only to success; this method does
    /// not pass it on to ScoreInfoSys.
    /// </summary>
    public static void AddUserScore(
        string sysCode, string coinCode, string backup, double coinCount,
        Action<DrovelSdkCreditsModel>? success, Action? fail = null) =>
        Host.AddUserScore(sysCode, coinCode, backup, $"{coinCount}", HostAnswer.RecordReader(success, fail));

    public static void SubUserScore(
        string sysCode, string coinCode, string backup, double coinCount,
        Action<DrovelSdkCreditsModel>? success, Action? fail = null) =>
        Host.SubUserScore(sysCode, coinCode, backup, $"{coinCount}", HostAnswer.RecordReader(success, fail));
}
