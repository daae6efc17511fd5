/*
 * Writes the present moment in a chosen culture, then reads text back through SAUtil in the same
 * culture or another. The getTime methods fill both labels, most checks parse what Text returns,
 * and the day counts are seen in the log, as their return values are dropped here.
 */
using System.Globalization;

namespace Vellisco.Game.Core;

/// <summary>A developer's check of how dates are written and read back in other cultures. The Thai calendar is 543 years ahead.</summary>
public sealed class TimeParseTest(Label showLbl, Label inputLbl) : Component
{
    private const string DayFormat = "yyyy-MM-dd";

    private static CultureInfo Us => CultureInfo.GetCultureInfo("en-us");

    private static CultureInfo Thai => CultureInfo.GetCultureInfo("th-TH");

    private static CultureInfo Normal => Device.Host.Culture;

    private string Text => inputLbl.Text.Length > 0 ? inputLbl.Text : showLbl.Text;

    public void getTimeUsWithSec() => ShowNow(SAUtil.DateFormat, Us);

    public void getTimeUsWithOutSec() => ShowNow(DayFormat, Us);

    public void getTimeNormalWithSec() => ShowNow(SAUtil.DateFormat, Normal);

    /// <summary>The input also gets the second of the minute, straight after the day.</summary>
    public void getTimeNormalWithOutSec()
    {
        ShowNow(DayFormat, Normal);
        // Only the input changes, so the labels now differ and a check reads the longer text: a
        // day ending in 05 at second 7 ends in 057.
        inputLbl.Text += Clock.Now.Second;
    }

    public void getTimeThaiWithSec() => ShowNow(SAUtil.DateFormat, Thai);

    public void getTimeThaiWithOutSec() => ShowNow(DayFormat, Thai);

    /// <summary>
    /// A day written with the Thai calendar is read here with a year 543 too high, so the count
    /// comes out near -198,000.
    /// </summary>
    public void CheckWithUs() => SAUtil.DaysToTargetDateTest(Text, Us);

    public void CheckWithSavingUs() => CheckWithUs();

    public void CheckWithNormal() => SAUtil.DaysToTargetDateTest(Text, Normal);

    public void CheckWithThai() => SAUtil.DaysToTargetDateTest(Text, Thai);

    public void CheckWithUsPref() => SAUtil.DaysToTargetDateTestSavingPrefe(Text, Us);

    public void CheckWithUsPref1() => SAUtil.DaysToTargetDateTestSavingPrefUSfrom(Text, Us);

    public void CheckWithUsPref2() => SAUtil.DaysToTargetDateTestSavingPrefUSfrom2(Text, Us);

    public void checkwithUSPref3() => CheckNow("Pref3", "testTemp");

    public void checkwithUSPref4() => CheckNow("Pref4", "testTemp1");

    /// <summary>
    /// Takes the present stamp instead of the labels' text, under keys that leave the stored
    /// targetDate alone.
    /// </summary>
    private static void CheckNow(string check, string key) =>
        SAUtil.CountDaysThroughSettings($"{check} 11111111111111111111", key, SAUtil.NowStamp, Us);

    private void ShowNow(string format, CultureInfo culture) => showLbl.Text = inputLbl.Text = Clock.Now.ToString(format, culture);
}
