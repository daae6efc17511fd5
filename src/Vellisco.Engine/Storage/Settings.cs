using Microsoft.Data.Sqlite;
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Engine.Storage;

/// <summary>
/// The player's stored ints, floats and texts. A key holds one value of one type; reading it as another type gives the fallback.
/// There is nothing to save by hand: all changes of a step reach the disk together at its end.
/// </summary>
public static class Settings
{
    /// <summary>A full or locked disk can block for a while, so it is not asked again at every step.</summary>
    private const int StepsBetweenRetries = 300;

    private static readonly HashSet<string> Changed = [];
    private static Dictionary<string, object> values = [];
    private static SettingsDatabase? database;
    private static int stepsUntilRetry;
    private static bool isFailing;

    /// <summary>Raised when a step's changes cannot be stored, once until a later step's can be again.</summary>
    public static event Action? SavingFailed;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The int, float or text under a key; null when there is none.</summary>
    public static object? GetValue(string key) => values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) => GetValue(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => GetValue(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => GetValue(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            Changed.Add(key);
    }

    public static void DeleteAll()
    {
        Changed.UnionWith(values.Keys);
        values.Clear();
    }

    internal static void Open(string folder)
    {
        (database, values) = SettingsRecovery.Open(folder);
        Changed.Clear();
        isFailing = false;
    }

    /// <summary>Writes the changes as one transaction. If that fails they are kept, and go out with a later step's.</summary>
    internal static void Commit()
    {
        if (Changed.Count == 0 || database is null || --stepsUntilRetry > 0)
            return;

        try
        {
            database.Write(Changed, values);
            Changed.Clear();
            (stepsUntilRetry, isFailing) = (0, false);
        }
        catch (SqliteException exception)
        {
            Log.Error($"Could not save the settings: {exception.Message}");
            stepsUntilRetry = StepsBetweenRetries;
            if (!isFailing)
            {
                isFailing = true;
                SavingFailed?.Invoke();
            }
        }
    }

    internal static void Close()
    {
        stepsUntilRetry = 0;
        Commit();
        database?.Dispose();
        database = null;
    }

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (GetValue(key) is T old && old.Equals(value))
            return;

        values[key] = value;
        Changed.Add(key);
    }
}
