using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
using Quarlo.Service;

namespace Quarlo.Benchmark;

/// <summary>
/// What bookings and the offer wall cost on an account after a year of play, beside a fresh account's. The year is written
/// straight into the service's file: 50,000 shares of the invitation, 50,000 watched ads with their credits and 50,000 plays
/// of one app of the wall, spread over 365 days, which the service counts at its start as in a file of an earlier version.
/// Both accounts are measured on the same service, so that only their history tells them apart.
/// </summary>
internal static class ServiceLoad
{
    private const int History = 50_000;
    private const int Calls = 400;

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

        var old = Costs(client, "device-1");
        var fresh = Costs(client, "fresh-device");
        return (old.Share / fresh.Share, old.AdCredit / fresh.AdCredit, old.WallRead / fresh.WallRead);
    }

    private static (double Share, double AdCredit, double WallRead) Costs(ServiceClient client, string device)
    {
        client.LogIn(device);
        Func<ServiceReply>[] calls =
        [
            () => client.Post(Services.Game + "/api/invitation/share"),
            client.WatchAd,
            () => client.Post(Services.Game + "/api/coin_wall", """{"data": {"gaid": "a"}}"""),
        ];
        // The first calls warm up the code and the file's pages.
        foreach (var call in calls) Each(call, Calls / 4);
        return (Each(calls[0], Calls), Each(calls[1], Calls), Each(calls[2], Calls));
    }

    /// <summary>Milliseconds per call, the median of five rounds.</summary>
    private static double Each(Func<ServiceReply> call, int times) =>
        Enumerable.Range(0, 5).Select(_ =>
        {
            var watch = Stopwatch.StartNew();
            for (var time = 0; time < times; time++)
                if (call().Code != 0)
                    throw new InvalidOperationException("A measured call was refused.");
            return watch.Elapsed.TotalMilliseconds / times;
        }).Order().ElementAt(2);

    private static void WriteYear(string file, long account, DateTimeOffset now)
    {
        using var database = new SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        var today = DateOnly.FromDateTime(now.UtcDateTime).DayNumber;
        var values = new { last = History - 1, account, today, at = now.ToUnixTimeMilliseconds() };
        const string Year = "WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < @last)";
        database.Execute(
            $"""
            {Year}
            INSERT INTO claims SELECT @account, kind, NULL, @today - 1 - i % 365, @at
                FROM n, (SELECT 'invitation_share' AS kind UNION ALL SELECT 'ad' UNION ALL SELECT 'wall-play:sunnysprig');
            {Year}
            INSERT INTO ledger SELECT NULL, @account, asset, 250000000, 'ad', @today - 1 - i % 365, @at
                FROM n, (SELECT 'points' AS asset UNION ALL SELECT 'bonus');
            PRAGMA user_version = 0;
            """,
            values);
    }
}
