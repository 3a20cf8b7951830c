using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
using Quarlo.Service;

namespace Quarlo.Benchmark;

/// <summary>
/// What bookings and the offer wall cost on an account after a year of play, beside a fresh account's. The year is written
/// straight into the service's file: 50,000 shares of the invitation, 50,000 watched ads with their credits and 50,000 plays
/// of one app of the wall, spread over 365 days, and 20,000 more shares today, which the service counts at its start as in a
/// file of an earlier version.
/// Both accounts are measured on the same service, so that only their history tells them apart.
/// </summary>
internal static class ServiceLoad
{
    private const int History = 50_000;
    private const int SharesToday = 20_000;
    private const int Calls = 200;
    private const int Rounds = 7;

    /// <returns>The time per call of the old account over the fresh one's: a share, an ad's credit, the offer wall.</returns>
    public static (double Share, double AdCredit, double WallRead) Measure()
    {
        using var folder = new TempFolder();
        using var client = new ServiceClient(
            editCatalogue: catalogue => catalogue["ads"]!["dailyLimit"] = 0, dataFolder: folder.Path);
        client.Post(Services.Attribution + "/api/app/opened", """{"data": {"pkgName": "sample.sunnysprig"}}""");
        WriteYear(folder["service.db"], client.UserId, client.Clock.GetUtcNow());
        client.Restart();
        client.LogIn("fresh-device");

        Func<ServiceReply>[] calls =
        [
            () => client.Post(Services.Game + "/api/invitation/share"),
            client.WatchAd,
            () => client.Post(Services.Game + "/api/coin_wall", """{"data": {"gaid": "a"}}"""),
        ];
        string[] devices = ["device-1", "fresh-device"];
        // The accounts take turns, round by round, so that the file's growth and the machine's moods fall on both alike. The
        // first round only warms up the code and the file's pages.
        var rounds = Enumerable.Range(0, Rounds + 1).Select(_ => devices.Select(device =>
        {
            client.LogIn(device);
            return calls.Select(call => Each(call, Calls)).ToArray();
        }).ToArray()).Skip(1).ToArray();
        return (Ratio(0), Ratio(1), Ratio(2));

        double Ratio(int call) =>
            Median(rounds.Select(round => round[0][call])) / Median(rounds.Select(round => round[1][call]));
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);

    /// <summary>Milliseconds per call.</summary>
    private static double Each(Func<ServiceReply> call, int times)
    {
        var watch = Stopwatch.StartNew();
        for (var time = 0; time < times; time++)
            if (call().Code != 0)
                throw new InvalidOperationException("A measured call was refused.");
        return watch.Elapsed.TotalMilliseconds / times;
    }

    private static void WriteYear(string file, long account, DateTimeOffset now)
    {
        using var database = new SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        var today = DateOnly.FromDateTime(now.UtcDateTime).DayNumber;
        var values = new { last = History - 1, lastToday = SharesToday - 1, account, today, at = now.ToUnixTimeMilliseconds() };
        const string Year = "WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < @last)";
        database.Execute(
            $"""
            {Year}
            INSERT INTO claims SELECT @account, kind, NULL, @today - 1 - i % 365, @at
                FROM n, (SELECT 'invitation_share' AS kind UNION ALL SELECT 'ad' UNION ALL SELECT 'wall-play:sunnysprig');
            {Year}
            INSERT INTO ledger SELECT NULL, @account, asset, 250000000, 'ad', @today - 1 - i % 365, @at
                FROM n, (SELECT 'points' AS asset UNION ALL SELECT 'bonus');
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < @lastToday)
            INSERT INTO claims SELECT @account, 'invitation_share', NULL, @today, @at FROM n;
            PRAGMA user_version = 0;
            """,
            values);
    }
}
