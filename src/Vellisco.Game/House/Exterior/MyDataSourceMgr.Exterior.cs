namespace Vellisco.Game.Startup;

// The house's outside: its pictures, then the weathers and styles made of them, one step apart.
public sealed partial class MyDataSourceMgr
{
    public const string AppearanceDataTable = "Appearance/AppearanceData";
    public const string AppearanceTable = "Appearance/Appearance";

    public static void LoadAppearanceDataJson() =>
        AppearanceDataMgr.Instance.LoadAppearanceDataJson(Tables.Object("AppearanceData.db", AppearanceDataTable).ToJsonString());

    public static void LoadAppearanceJson() =>
        AppearanceDataMgr.Instance.LoadAppearanceJson(Tables.Object("AppearanceConf.db", AppearanceTable).ToJsonString());
}
