namespace Vellisco.Game.Characters;

/// <summary>The stored times of missions, in whole seconds.</summary>
public static class MissionClock
{
    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static int SecondsFrom2000(DateTime moment) => (int)(moment - Epoch).TotalSeconds;

    /// <summary>Whole seconds from a stored time to now; null when the key holds no time.</summary>
    public static int? SecondsSince(string key) =>
        SAUtil.ParseDate(Settings.GetString(key)) is { } then ? SecondsFrom2000(Clock.Now) - SecondsFrom2000(then) : null;

    public static void StampNow(string key) => Settings.SetString(key, SAUtil.NowStamp);
}
