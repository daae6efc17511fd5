/*
 * Counts the whole days from a written date to now, logging the input, the parsed moment, the
 * present and the result. The text is parsed directly, or first written to the settings and read
 * back, and both routes end in CountDaysAloud.
 */
using System.Globalization;

namespace Vellisco.Game.Core;

// For TimeParseTest: day counts in a given culture, or else the device's, with each stage logged.
public static partial class SAUtil
{
    public static int? DaysToTargetDateTest(string targetDate, CultureInfo? info = null)
    {
        Log.Info($"targetDate Test 11111: {targetDate} , info: {CultureName(info)}");
        return CountDaysAloud("", targetDate, info);
    }

    public static int? DaysToTargetDateTestSavingPrefe(string targetDate, CultureInfo? info = null) =>
        CountDaysThroughSettings("Pref", "targetDate", targetDate, info);

    /// <summary>
    /// Shares the key targetDate with the check above, so each overwrites the other's stored text.
    /// </summary>
    public static int? DaysToTargetDateTestSavingPrefUSfrom(string targetDate, CultureInfo? info = null) =>
        CountDaysThroughSettings("Pref1", "targetDate", targetDate, info);

    public static int? DaysToTargetDateTestSavingPrefUSfrom2(string targetDate, CultureInfo? info = null) =>
        CountDaysThroughSettings("Pref2", "targetDate2", targetDate, info);

    internal static int? CountDaysThroughSettings(string check, string key, string targetDate, CultureInfo? info)
    {
        Log.Info($"targetDate Test {check}: {targetDate} , info: {CultureName(info)}");
        Settings.SetString(key, targetDate);
        return CountDaysAloud($"{check} ", Settings.GetString(key), info);
    }

    private static int? CountDaysAloud(string check, string targetDate, CultureInfo? info)
    {
        // Text that the culture cannot parse gives null, which passes through the subtraction and
        // comes out as a null day count.
        DateTime? moment = DateTime.TryParse(targetDate, info ?? Device.Host.Culture, out var parsed) ? parsed : null;
        // Days drops the part day: 36 hours ago gives 1, 12 hours ahead gives 0 and 36 hours ahead
        // gives -1.
        var days = (Clock.Now - moment)?.Days;
        Log.Info($"targetDate Test {check}22222222222222: {(moment is null ? "no date" : Stamp(parsed))}");
        Log.Info($"targetDate Test {check}3333333333333333333333: {NowStamp}");
        Log.Info($"targetDate Test {check}4444444444444   Day: {days}");
        return days;
    }

    private static string CultureName(CultureInfo? info) => info?.DisplayName ?? "normal: ";
}
