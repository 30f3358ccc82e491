using Microsoft.Data.Sqlite;

namespace Gorvindle.Sandbox;

/// <summary>
/// The sandbox's one SQLite file, which the sandboxes of several profiles may share. Each area declares its tables in a
/// .sql file beside its routes. A damaged file is set aside and started afresh, which <paramref name="warn"/> hears
/// of in one line.
/// </summary>
public sealed class Database(string file, Action<string> warn) : IDisposable
{
    /// <summary>SQLite's primary codes for a damaged file: SQLITE_CORRUPT and SQLITE_NOTADB.</summary>
    private static readonly int[] Damage = [11, 26];

    /// <summary>What SQLite keeps beside a database in WAL mode, which goes with it when it is set aside.</summary>
    private static readonly string[] Companions = ["-wal", "-shm"];

    private readonly Lock _turn = new();
    private SqliteConnection? _connection;

    /// <summary>
    /// Runs work in a transaction that excludes other writers. If the work throws, nothing is kept. Work that finds the
    /// file damaged runs again on a fresh one.
    /// </summary>
    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        lock (_turn)
        {
            try
            {
                return InTransaction(work);
            }
            catch (SqliteException exception) when (Damage.Contains(exception.SqliteErrorCode))
            {
                Close();
                StartAfresh(exception.Message.TrimEnd('.'));
                return InTransaction(work);
            }
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            Close();
        }
    }

    private T InTransaction<T>(Func<SqliteConnection, T> work)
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
            try
            {
                _connection.Execute("ROLLBACK");
            }
            catch (SqliteException)
            {
                // SQLite may have ended the transaction itself; a connection in doubt is not used again.
                Close();
            }

            throw;
        }
    }

    private SqliteConnection Open()
    {
        if (Directory.Exists(file))
        {
            StartAfresh("a folder has its name");
        }

        if (!File.Exists(file))
        {
            OwnerOnly.Open(file, FileMode.OpenOrCreate).Dispose();
        }

        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            foreach (var schema in Embedded.Texts("schema/"))
            {
                connection.Execute(schema);
            }

            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private void StartAfresh(string why)
    {
        var aside = SetAside.Damaged(file);
        foreach (var companion in Companions.Where(companion => File.Exists(file + companion)))
        {
            File.Move(file + companion, Path.Combine(Path.GetDirectoryName(file)!, aside + companion));
        }

        var name = Path.GetFileName(file);
        warn($"{name} is damaged ({why}) and was set aside as {aside}; the sandbox starts a new one.");
    }
}
