using Dapper;
using Microsoft.Data.Sqlite;

namespace Quarlo.Harness;

/// <summary>The service's file in a data folder, read beside the running service as an auditor would.</summary>
internal static class ServiceFile
{
    /// <summary>The number that a query of counts gives, read without writing or keeping the file open.</summary>
    public static long Count(string dataFolder, string sql, object? parameters = null)
    {
        var file = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataFolder, "service.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var database = new SqliteConnection(file.ConnectionString);
        database.Open();
        return database.ExecuteScalar<long>(sql, parameters);
    }
}
