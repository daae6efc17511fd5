/*
 * Yields an open database together with the values read from it, or ends the launch with an
 * exception. Open first tries the store as it stands; when TryOpen answers null, Recover tries the
 * backup and then an empty store. Whichever succeeds is copied over the backup before it is handed
 * to the caller, who then owns the connection.
 */
using Microsoft.Data.Sqlite;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Platform;
using Store = (Vellisco.Engine.Storage.SettingsDatabase Database, System.Collections.Generic.Dictionary<string, object> Values);

namespace Vellisco.Engine.Storage;

/// <summary>Opens the settings store. A damaged one is set aside, and the copy taken at the last good start takes its place.</summary>
internal static class SettingsRecovery
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    public static Store Open(string folder)
    {
        var path = Path.Join(folder, "settings.sqlite");
        var backup = path + ".backup";
        try
        {
            // With both files present, a store without its table counts as damaged, since a backup
            // is made only from a prepared store. If either is missing, an empty store is accepted
            // as new.
            var store = TryOpen(path, mayBeNew: !File.Exists(path) || !File.Exists(backup)) ?? Recover(path, backup);
            TakeBackup(store.Database, backup);
            return store;
        }
        catch (Exception exception) when (exception is SqliteException || Disk.IsFailure(exception))
        {
            throw new LaunchException($"The settings in '{path}' cannot be opened: {exception.Message}");
        }
    }

    /// <summary>Null when the file is damaged. Other failures (no access, a full disk) are no reason to give it up, and throw.</summary>
    private static Store? TryOpen(string path, bool mayBeNew)
    {
        var database = new SettingsDatabase(path);
        Store? store = null;
        try
        {
            // An empty file passes the integrity check, so only the table's absence shows that a
            // store was cut down to nothing.
            if (database.IsIntact && (mayBeNew || database.HasTable))
            {
                database.Prepare();
                store = (database, database.ReadAll());
            }

            return store;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
        finally
        {
            // On success the connection stays open for the caller; otherwise it must be closed
            // before Recover copies, moves or deletes the files.
            if (store is null)
                database.Dispose();
        }
    }

    private static Store Recover(string path, string backup)
    {
        var aside = SetAside(path);
        if (File.Exists(backup))
        {
            Disk.WriteWhole(path, File.ReadAllBytes(backup));
            if (TryOpen(path, mayBeNew: false) is { } restored)
            {
                Log.Error($"The settings were damaged and are kept as '{aside}'. Going on from the last good start.");
                return restored;
            }

            // The backup was no better, so it gets a damaged number of its own.
            SetAside(path);
        }

        Log.Error($"The settings were damaged and are kept as '{aside}'. There is no good copy, so the game starts afresh.");
        // SetAside leaves the damaged file in place, and it would be opened again here.
        File.Delete(path);
        return TryOpen(path, mayBeNew: true) ?? throw new IOException("A new store could not be made.");
    }

    /// <summary>Copies the store, so that a crash during recovery finds it still damaged rather than missing.</summary>
    private static string SetAside(string path)
    {
        // Takes the first free number: if "damaged-1" exists, this gives "damaged-2".
        var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        File.Copy(path, aside);
        // These are moved, not copied: SQLite could apply a leftover log to the store that
        // replaces this one.
        foreach (var suffix in (string[])["-wal", "-shm", "-journal"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        return aside;
    }

    private static void TakeBackup(SettingsDatabase database, string backup)
    {
        try
        {
            database.CopyTo(backup);
        }
        catch (Exception exception) when (exception is SqliteException || Disk.IsFailure(exception))
        {
            Log.Warning($"Could not back up the settings: {exception.Message}");
        }
    }
}
