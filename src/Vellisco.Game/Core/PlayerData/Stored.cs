namespace Vellisco.Game.Core;

/// <summary>Declares stored settings: <c>static readonly Stored&lt;int&gt; Coins = Stored.Int("CoinCount");</c></summary>
public static class Stored
{
    public static Stored<int> Int(string key, int fallback = 0) => new(key, fallback, Settings.GetInt, Settings.SetInt);

    public static Stored<float> Float(string key, float fallback = 0) => new(key, fallback, Settings.GetFloat, Settings.SetFloat);

    public static Stored<string> Text(string key, string fallback = "") => new(key, fallback, Settings.GetString, Settings.SetString);

    /// <summary>Kept as 1 or 0; only exactly 1 reads as true.</summary>
    public static Stored<bool> Flag(string key, bool fallback = false) =>
        new(key, fallback, GameDataManager.GetBoolFromPlayerPrefs, GameDataManager.SetBoolToPlayerPrefs);
}

/// <summary>One stored setting with its key, type and default. It holds no copy, so it is always up to date.</summary>
public sealed class Stored<T>(string key, T fallback, Func<string, T, T> read, Action<string, T> write)
{
    public T Value
    {
        get => read(key, fallback);
        set => write(key, value);
    }

    public bool Exists => Settings.HasKey(key);

    public void Delete() => Settings.Delete(key);
}
