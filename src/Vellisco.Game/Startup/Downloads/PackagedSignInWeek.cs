using System.Globalization;

namespace Vellisco.Game.Startup;

/// <summary>
/// The sign-in table names absolute days. A live server writes this week's; without one, the packaged table gets them here,
/// from Monday on, when it is asked for.
/// </summary>
public static class PackagedSignInWeek
{
    public const string Path = "resource/file/vellisco/velliscoGP-daily-sign.json";

    public static void Register() => PackagedServer.Generate(Path, FillWeek);

    private static string FillWeek(string? baked)
    {
        var days = JsonTree.ParseArray(baked) ?? [];
        var monday = Clock.Today.AddDays(-(((int)Clock.Today.DayOfWeek + 6) % 7));
        foreach (var (index, day) in days.Rows().Index())
            day["SignTime"] = monday.AddDays(index).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        return JsonTree.Write(days);
    }
}
