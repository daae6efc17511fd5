namespace Vellisco.Game.Core;

public static class CommonTools
{
    private static readonly DateTime Epoch = new(2000, 1, 1);

    /// <summary>Never negative. Each moment drops its own fraction of a second, so all timers tick together.</summary>
    public static int GetSeconds(DateTime startTime, DateTime endTime) =>
        int.CreateSaturating(Math.Max(0, (long)SecondsFrom2000(endTime) - SecondsFrom2000(startTime)));

    public static int SecondsFrom2000(DateTime time) => (int)(time - Epoch).TotalSeconds;
}
