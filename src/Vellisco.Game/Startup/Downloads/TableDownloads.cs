namespace Vellisco.Game.Startup;

/// <summary>A data table that the start-up fetches into a cache file. The address is chosen when the request starts.</summary>
/// <param name="Name">What the routine is called in logs and by the staged downloader.</param>
/// <param name="Step">The tick of the loading bar on which it starts.</param>
public sealed record TableDownload(string Name, int Step, Func<UrlConfig, string> Address, string CacheFile)
{
    /// <summary>One attempt. A failure writes nothing, so the copy of an earlier start stays in use.</summary>
    public Routine Request(UrlConfig config) => TextDownload.IntoCache(Address(config), CacheFile);
}

/// <summary>
/// The tables of the meta game, downloaded once a start and read by the catalogue's loaders, from the cache or else from the
/// packaged copy. They start over five ticks so that not all of them open in one step.
/// </summary>
public static class TableDownloads
{
    public static readonly IReadOnlyList<TableDownload> All =
    [
        new("RequestDecorateRemote", 1, url => GardenA ? url.DECORATE_CONFIG_URL : url.DECORATE_CONFIG_URL_B, "Decorate.db"),
        new("RequestGardenLevelRemote", 1, url => GardenA ? url.GARDENLEVEL_CONFIG_URL : url.GARDENLEVEL_CONFIG_URL_B, "GardenLevel.db"),

        new("RequestConstData", 2, url => url.ROLE_TRAVEL_CONSTDATA, "ConstData.db"),
        new("RequestRoleMMissionRemote", 2, url => url.ROLEMISSION_CONFIG_URL, "roleMissionUrl.db"),
        new("RequestNoticenDataRemote", 2, url => url.NOTICE_DATA, "noticeDataUrl.db"),
        new("RequestImageUpdate", 2, url => url.IMAGEUPDATE_URL, ImageUpdateMgr.UpdateListFile),
        new("RequestSlotDataRemote", 2, url => url.SLOT_DATA, "slotDataUrl.db"),

        new("RequestMissionRemote", 3, url => url.MISSION_CONFIG_URL, "taskUrl.db"),
        new("RequestRoleDataRemote", 3, url => RoleA ? url.ROLE_CONFIG_URL : url.ROLE_CONFIG_URL_B, "roleDataUrl.db"),
        new("RequestArmoireRemote", 3, url => WardrobeB ? url.ARMOIRE_CONFIG_URL_B : url.ARMOIRE_CONFIG_URL_A, "Armoire.db"),
        new("RequestAppearanceConf", 3, url => url.APPEARANCECONF_URL, "AppearanceConf.db"),
        new("RequestAppearanceData", 3, url => url.APPEARANCEDATA_URL, "AppearanceData.db"),
        new("RequestSkinData", 3, url => url.SKINDATA_URL, "SkinData.db"),
        new("RequestSkinConf", 3, url => url.SKINCONFIG_URL, "SkinConfig.db"),

        new("RequestRewardDataRemote", 4, url => url.REWARD_CONFIG_URL, "rewardDataUrl.db"),
        new("RequestFoodDataRemote", 4, url => url.TRAVEL_FOODDATA, "travelFoodDataUrl.db"),

        new("RequestTravelMissionDataRemote", 5, url => url.TRAVEL_MISSIONDATA, "travelMissionDataUrl.db"),
        new("RequestTravelDropDataRemote", 5, url => url.TRAVEL_DROPDATA, "travelDropDataUrl.db"),
        new("RequestQuestionDataRemote", 5, url => url.QUESTION_DATA, "questionDataUrl.db"),
        new("RequestTravelGuideData", 5, _ => Servers.Table("vellisco_travel_guide_data_test.json"), "travelGuide.db"),
    ];

    public static IEnumerable<TableDownload> OfStep(int step) => All.Where(table => table.Step == step);

    public static TableDownload Named(string name) => All.Single(table => table.Name == name);

    // The draws of the remote configuration. Before the first draw both count as the A side.
    private static bool GardenA => Settings.GetInt("GardenAB", 1) == 1;

    private static bool RoleA => Settings.GetInt(PlayerPrefsKey.RoleABTest, 1) == 1;

    private static bool WardrobeB => ScenePath.Instance.fashion_abswitch != 0;
}
