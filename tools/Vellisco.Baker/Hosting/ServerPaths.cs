using System.IO.Compression;

namespace Vellisco.Baker.Hosting;

/// <summary>
/// Where each file of the hosted tree comes from: every address that the game asks of its two servers, answered by the baked
/// file that the game reads in its place when no server is set. Paths are below the baked folder; the first rule that names a
/// path wins.
/// </summary>
internal static class ServerPaths
{
    /// <summary>The JSON server's one folder.</summary>
    public const string Tables = "resource/file/vellisco/";

    /// <summary>The picture and bundle server's folder.</summary>
    public const string Pictures = "resource/vellisco/";

    /// <summary>The data tables, by the file name on the server and the packaged table that the game falls back on.</summary>
    public static readonly IReadOnlyList<(string File, string Resource)> DataTables =
    [
        ("vellisco-template-android-us-v4.0.json", "GameJson/g1_local_overseas.json"),
        ("vellisco-template-android-us-v4.0B.json", "GameJson/g1_local_overseas.json"),
        ("vellisco-template-android-us-v4.0C.json", "GameJson/g1_local_overseas.json"),
        ("vellisco-and-GP-decaorate3.0_a.json", "decaorate.json"),
        ("vellisco-and-GP-decaorate3.0_b.json", "decaorateB.json"),
        ("vellisco-and-garden-GP2.0.json", "GardenLevelData.json"),
        ("vellisco-and-garden-GP2.0B.json", "GardenLevelDataB.json"),
        ("vellisco_GP_RoleMission.json", "MissionData/RoleMission.json"),
        ("vellisco_GP_task_data.json", "MissionData/task_data.json"),
        ("vellisco_task_reward2.0.json", "RewardJson/task_reward.json"),
        ("vellisco_GP_role_local_data.json", "RewardJson/role_local.json"),
        ("vellisco_GP_role_travel_constdata.json", "ConstData/role_travel_constdata.json"),
        ("vellisco_GP_food_data.json", "RewardJson/food_data.json"),
        ("vellisco_travel_mission_data.json", "RewardJson/travel_mission_data.json"),
        ("vellisco_travel_drop.json", "RewardJson/travel_drop.json"),
        ("vellisco-GP-question.json", "RewardJson/question_data.json"),
        ("velliscoGP-remind.json", "RewardJson/notice_data.json"),
        ("velliscoGP-lottery.json", "RewardJson/slot_reward.json"),
        ("velliscoGP-fashion-ui.json", "RewardJson/role_decorate.json"),
        ("velliscoGP-appearance-rule.json", "Appearance/Appearance.json"),
        ("velliscoGP-appearance.json", "Appearance/AppearanceData.json"),
        ("GPvellisco-fashion-rule.json", "Skin/SkinConfig.json"),
        ("velliscoGP-fashion.json", "Skin/SkinData.json"),
        ("velliscoGP-ChrismasLevel.json", "ChrismasLevel.json"),
        ("vellisco_travel_guide_data_test.json", "TravelGuideData.json"),
        ("vellisco-push-test.json", "GameJson/push_localConfig_cn.json"),
    ];

    /// <summary>The content variants B and C take the same configuration as A until a host gives them their own.</summary>
    private static readonly string[] ConfigurationCopies = ["vellisco-Config-GP-6.0B.json", "vellisco-Config-GP-6.0C.json"];

    private const string Configuration = "vellisco-Config-GP-6.0.json";

    /// <summary>
    /// Files that no bake makes. The chapter browser asks for a bundle of the covers that are newer than the game at every
    /// start; every cover of this release is packaged, so the served bundle holds none.
    /// </summary>
    public static IReadOnlyDictionary<string, byte[]> Written { get; } = new Dictionary<string, byte[]>
    {
        [Pictures + "test/Android/chapteranim"] = EmptyBundle(),
    };

    /// <summary>Each target path of the tree with the baked file that it holds, found in the baked folder as it is now.</summary>
    public static Dictionary<string, string> Lay(BakedFiles baked)
    {
        var tree = new Dictionary<string, string>(StringComparer.Ordinal);
        void Add(string target, string source)
        {
            if (baked.Has(source))
                tree.TryAdd(target, source);
        }

        // What the game reads by address when no server is set, and what only a host serves, as they stand.
        foreach (var file in baked.Below("packaged/").Concat(baked.Below("hosted/")))
            Add(file[(file.IndexOf('/') + 1)..], file);

        foreach (var copy in ConfigurationCopies)
            Add(Tables + copy, $"packaged/{Tables}{Configuration}");

        foreach (var (file, resource) in DataTables)
            Add(Tables + file, "resources/" + resource);

        Add(Pictures + "language.txt", "resources/MultiLanguage.txt");
        Add(Pictures + "test/Android/bgColorOversea.txt", "resources/ChapterBG/bgColorOversea.txt");
        foreach (var bundle in baked.Below("bundles/"))
            Add(Pictures + "test/Android/" + bundle["bundles/".Length..], bundle);

        // Covers: the lists and panels ask "thumbnail/light", the chapters, banners and notices "new_thumbnail/light", each for
        // the picture that it shows from the packaged folders when there is no server.
        foreach (var picture in baked.Below("resources/").Where(path => path.EndsWith(".png", StringComparison.Ordinal)))
        {
            var parts = picture.Split('/');
            if (parts is [_, "Thumbnail", _] || (parts is [_, var mode, _, _] && IsModeThumbnails(mode)))
            {
                Add(Pictures + "thumbnail/light/" + parts[^1], picture);
                Add(Pictures + "new_thumbnail/light/" + parts[^1], picture);
            }
            else if (parts is [_, "ChapterBG", _, _, _])
            {
                Add(Pictures + string.Join('/', parts[1..]), picture);
            }
        }

        return tree;
    }

    /// <summary>"Game1Thumbnail" and the like.</summary>
    private static bool IsModeThumbnails(string folder) =>
        folder.StartsWith("Game", StringComparison.Ordinal) && folder.EndsWith("Thumbnail", StringComparison.Ordinal)
        && folder["Game".Length..^"Thumbnail".Length].All(char.IsAsciiDigit);

    private static byte[] EmptyBundle()
    {
        var bytes = new MemoryStream();
        using (new ZipArchive(bytes, ZipArchiveMode.Create))
        {
        }

        return bytes.ToArray();
    }
}
