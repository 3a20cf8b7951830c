using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
using Quarlo.Service;

namespace Quarlo.Benchmark;

/// <summary>
/// What a booking and the offer wall cost on an account after a year of play, beside a fresh account's. The year is
/// written straight into the service's file: 50,000 shares of the invitation and 50,000 plays of one app of the wall, spread
/// over 365 days, and counted by the service at its start as in a file of an earlier version. Both accounts are measured on the same service, so that only their history tells them apart.
/// </summary>
internal static class ServiceLoad
{
    private const int History = 50_000;
    private const int Calls = 400;

    /// <returns>The time per call of the old account over the fresh one's, for a share and for a read of the offer wall.</returns>
    public static (double Booking, double WallRead) Measure()
    {
        using var folder = new TempFolder();
        using var client = new ServiceClient(dataFolder: folder.Path);
        client.Post(Services.Attribution + "/api/app/opened", """{"data": {"pkgName": "sample.sunnysprig"}}""");
        var old = client.UserId;
        WriteYear(folder["service.db"], old, client.Clock.GetUtcNow());
        client.Restart();
        client.LogIn("fresh-device");
        var fresh = client.UserId;

        var (oldShare, oldWall) = Costs(client, "device-1");
        var (freshShare, freshWall) = Costs(client, "fresh-device");
        return (oldShare / freshShare, oldWall / freshWall);
    }

    private static (double Share, double WallRead) Costs(ServiceClient client, string device)
    {
        client.LogIn(device);
        // The first calls warm up the code paths and the file's pages.
        Each(() => client.Post(Services.Game + "/api/invitation/share"), Calls / 4);
        return (Each(() => client.Post(Services.Game + "/api/invitation/share"), Calls),
            Each(() => client.Post(Services.Game + "/api/coin_wall", """{"data": {"gaid": "a"}}"""), Calls));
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
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        database.Open();
        var (today, at) = (DateOnly.FromDateTime(now.UtcDateTime).DayNumber, now.ToUnixTimeMilliseconds());
        database.Execute(
            """
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < @last)
            INSERT INTO claims SELECT @account, kind, NULL, @today - 1 - i % 365, @at FROM n,
                (SELECT 'invitation_share' AS kind UNION ALL SELECT 'wall-play:sunnysprig')
            """,
            new { last = History - 1, account, today, at });
        // As in a file of an earlier version, whose claims the service has yet to count at its start.
        database.Execute("PRAGMA user_version = 0");
    }
}
