using Microsoft.Data.Sqlite;

namespace Gorvindle.Sandbox;

/// <summary>
/// The sandbox's one SQLite file, which the sandboxes of several profiles may share. Each area declares its tables in a
/// .sql file beside its routes.
/// </summary>
public sealed class Database(string file) : IDisposable
{
    private readonly Lock _turn = new();
    private SqliteConnection? _connection;

    /// <summary>Runs work in a transaction that excludes other writers. If the work throws, nothing is kept.</summary>
    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        lock (_turn)
        {
            _connection ??= Open();
            _connection.Execute("BEGIN IMMEDIATE");
            try
            {
                var result = work(_connection);
                _connection.Execute("COMMIT");
                return result;
            }
            catch
            {
                _connection.Execute("ROLLBACK");
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            _connection?.Dispose();
        }
    }

    private SqliteConnection Open()
    {
        if (!File.Exists(file))
        {
            OwnerOnly.Open(file, FileMode.OpenOrCreate).Dispose();
        }

        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(source.ToString());
        connection.Open();
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        foreach (var schema in Embedded.Texts("schema/"))
        {
            connection.Execute(schema);
        }

        return connection;
    }
}
