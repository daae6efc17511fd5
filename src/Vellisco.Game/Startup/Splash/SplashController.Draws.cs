using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The configuration's comparisons of two versions of a feature: each installation draws its side once, from a weight that the
// configuration gives, and keeps it.
public sealed partial class SplashController
{
    private const string ScanSwitchKey = "scanswitch";
    private const string HasScanKey = "hasScan";
    private const string GardenDrawKey = "GardenAB";
    private const string ResultPanelDrawKey = "finishiABTest";
    private const string NoticeDrawKey = "noticeABTest";

    /// <summary>A percentage draw: true for the share of installations below the weight.</summary>
    private static bool Draw(int weight) => Chance.Range(0, GameDataManager.TotalWeight) < weight;

    // Rows 28 and 29: the scan prop is drawn while the stored weight is 0, and the switch forces it on.
    private static void ParseScan(JsonObject dict)
    {
        ParseIntFromConfigDict(dict, ScanSwitchKey, 0);
        if (Settings.GetInt(PlayerPrefsKey.ScanABTestKey) == 0)
        {
            var hasScan = Draw(ParseIntFromConfigDict(dict, PlayerPrefsKey.ScanABTestKey, 100)) ? 0 : 1;
            Settings.SetInt(HasScanKey, hasScan);
            TGAEvent.TrackUserUpdateProperty("abt_scan", hasScan.ToString(CultureInfo.InvariantCulture));
        }

        if (Settings.GetInt(ScanSwitchKey) != 0)
            Settings.SetInt(HasScanKey, 1);
        else if (Settings.GetInt(HasScanKey) == 0)
            Settings.SetInt(HasScanKey, 0);
    }

    private static void DrawGarden(JsonObject dict)
    {
        if (Settings.HasKey(GardenDrawKey))
            return;

        var garden = Draw(ParseIntFromConfigDict(dict, PlayerPrefsKey.GardenABTest, 50)) ? 1 : 0;
        Settings.SetInt(GardenDrawKey, garden);
        TGAEvent.TrackUserUpdateProperty("abtest_garden", garden);
    }

    // The key holds the weight only until the draw replaces it.
    private static void DrawRole(JsonObject dict)
    {
        if (Settings.HasKey(PlayerPrefsKey.RoleABTest))
            return;

        var role = Draw(ParseIntFromConfigDict(dict, PlayerPrefsKey.RoleABTest, 100)) ? 1 : 0;
        Settings.SetInt(PlayerPrefsKey.RoleABTest, role);
        TGAEvent.TrackUserUpdateProperty(PlayerPrefsKey.RoleABTest, role);
    }

    private static void DrawResultPanel(JsonObject dict)
    {
        if (!Settings.HasKey(ResultPanelDrawKey))
            Settings.SetInt(ResultPanelDrawKey, Draw(ParseIntFromConfigDict(dict, PlayerPrefsKey.FinishiUIABTest, 100)) ? 1 : 2);
    }

    private static void DrawNotice(JsonObject dict)
    {
        if (Settings.HasKey(NoticeDrawKey))
            return;

        var weight = ParseIntFromConfigDict(dict, PlayerPrefsKey.NoticeABTest, 100);
        Log.Info("checkValue: " + weight);
        var notice = Draw(weight) ? 0 : 1;
        Settings.SetInt(NoticeDrawKey, notice);
        TGAEvent.TrackUserUpdateProperty("newestAB", notice);
    }
}
