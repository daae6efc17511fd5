using Microsoft.Data.Sqlite;

namespace Vellisco.Engine.Storage;

/// <summary>The SQLite file behind <see cref="Settings"/>.</summary>
internal sealed class SettingsDatabase(string path) : IDisposable
{
    private const int SqliteIoError = 10;
    private const int SqliteFull = 13;

    private readonly SqliteConnection connection = Connect(path);

    /// <summary>False for a new file, and for one that was cut down to nothing.</summary>
    public bool HasTable => Run("SELECT 1 FROM sqlite_master WHERE name = 'settings'") is not null;

    public bool IsIntact => Run("PRAGMA integrity_check") is "ok";

    public void Prepare()
    {
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = FULL");
        Run("CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value)");
    }

    public Dictionary<string, object> ReadAll()
    {
        using var command = new SqliteCommand("SELECT key, value FROM settings WHERE key IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            object? value = rows.GetValue(1) switch
            {
                // Only an edited file holds more than an int: its value is the nearest one, not its low bits.
                long integer => int.CreateSaturating(integer),
                double real => (float)Math.Clamp(real, float.MinValue, float.MaxValue),
                string text => text,
                _ => null,
            };
            if (value is not null)
                values[rows.GetString(0)] = value;
        }

        return values;
    }

    /// <summary>Stores the given keys, and deletes those of them that have no value, all or nothing.</summary>
    public void Write(HashSet<string> keys, Dictionary<string, object> values)
    {
        using var transaction = connection.BeginTransaction();
        using var store = new SqliteCommand("INSERT OR REPLACE INTO settings(key, value) VALUES ($key, $value)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM settings WHERE key = $key", connection, transaction);
        foreach (var key in keys)
        {
            // SQLite has no NaN: such a value is stored as absent instead of failing the whole step.
            var value = values.GetValueOrDefault(key);
            var command = value is null or float.NaN ? delete : store;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (command == store)
                command.Parameters.AddWithValue("$value", value);

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>Replaces the file at <paramref name="target"/>, whole, with a self-contained copy.</summary>
    public void CopyTo(string target)
    {
        var temporary = target + ".tmp";
        File.Delete(temporary);
        using (var copy = Connect(temporary))
            connection.BackupDatabase(copy);

        File.Move(temporary, target, overwrite: true);
    }

    public void Dispose() => connection.Dispose();

    private static SqliteConnection Connect(string path)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(address.ToString());
        opened.Open();
        try
        {
            Run(opened, "SELECT count(*) FROM sqlite_master");
            return opened;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteIoError or SqliteFull)
        {
            // A full disk leaves no room for the shared index file that the write-ahead log keeps beside the store. The
            // folder is locked to one process, so the index may live in memory instead, and the store can still be read.
            opened.Dispose();
            opened = new SqliteConnection(address.ToString());
            opened.Open();
            Run(opened, "PRAGMA locking_mode = EXCLUSIVE");
            return opened;
        }
        catch (SqliteException)
        {
            // A damaged store: the first real question asks again, where the caller looks for that answer.
            return opened;
        }
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private object? Run(string sql) => Run(connection, sql);
}
