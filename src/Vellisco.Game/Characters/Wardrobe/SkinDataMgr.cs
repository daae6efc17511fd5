using System.Text.Json.Nodes;

namespace Vellisco.Game.Characters;

/// <summary>
/// Turns an outfit's name into the pictures for the slots of a figure, and fetches them from the picture server one after another,
/// through a cache folder of their own.
/// </summary>
public sealed class SkinDataMgr : RunService<SkinDataMgr>
{
    public const string CacheFolder = "role_fashion";

    /// <summary>The order in which the set table's lists are read.</summary>
    private static readonly string[] SetLists = ["Hair", "Clothes", "Headwear", "Shoes"];

    public static SkinDataMgr Instance => Shared;

    public Dictionary<int, SkinData> skinDataDic { get; } = [];

    public Dictionary<string, SkinInfo> skinConfDic { get; } = [];

    /// <summary>Old outfit name to new, from the rename table.</summary>
    public Dictionary<string, string> changeDic { get; } = [];

    public const string RenameTable = "Skin/Correspondence";

    /// <summary>Parses the picture table: groups of sub-groups of records. The first record of an id wins.</summary>
    public void LoadSkinDataInfo(string? text)
    {
        if (JsonTree.ParseObject(text) is not { } groups)
        {
            Log.Warning("skinConf  is  error!!!!!");
            return;
        }

        var updates = ImageUpdateMgr.Instance;
        foreach (var record in groups.Select(group => group.Value).OfType<JsonObject>()
            .SelectMany(group => group.Select(sub => sub.Value)).SelectMany(sub => sub.Rows()))
        {
            if (record.Int("ID") is not { } id || skinDataDic.ContainsKey(id))
                continue;

            var data = new SkinData { ID = id, slotKey = record.Text("slotKey", ""), imgName = record.Text("imgName", "") };
            skinDataDic[id] = data;
            if (updates is { isNeedDownloadSkinAll: true } && FileName.IsValid(data.imgName))
                updates.imageSkinNameList.Enqueue(data.imgName);
        }
    }

    /// <summary>Parses the set table after the picture table. Ids without a picture are dropped; the first set of a name wins.</summary>
    public void LoadSkinConfInfo(string? text)
    {
        if (JsonTree.ParseObject(text) is not { } lists)
        {
            Log.Warning("skinConf  is  error!!!!!");
            return;
        }

        foreach (var list in SetLists)
        {
            if (lists[list] is not JsonArray sets)
                continue;

            foreach (var set in sets.Rows())
            {
                if (set.Text("name") is not { } name || skinConfDic.ContainsKey(name))
                    continue;

                var pieces = set.Text("SkinConfigID", "").Split('|', StringSplitOptions.RemoveEmptyEntries)
                    .Select(id => int.TryParse(id, System.Globalization.CultureInfo.InvariantCulture, out var number) ? skinDataDic.GetValueOrDefault(number) : null)
                    .OfType<SkinData>();
                skinConfDic[name] = new SkinInfo { name = name, SkinConfIDs = [.. pieces] };
            }
        }
    }

    /// <summary>
    /// Reads the rename table, a list of entries whose "change" is an old name and a new one joined by "|", and carries over what
    /// the player owned under an old name. The owned list is rewritten entry by entry, so that renaming hair_1 leaves hair_10 alone.
    /// </summary>
    public void LoadSkinChangeInfo(string? text = null)
    {
        foreach (var entry in (JsonTree.ParseArray(text ?? Resources.Text(RenameTable)) ?? []).Rows())
        {
            var names = entry.Text("change", "").Split('|');
            if (names.Length != 2 || changeDic.ContainsKey(names[0]))
                continue;

            var (old, renamed) = (names[0], names[1]);
            changeDic[old] = renamed;
            if (Settings.HasKey(old))
                Settings.SetInt(renamed, 1);

            var owned = ArmoireDataManager.getAllUnlockItem().Split(',');
            if (owned.Contains(old))
                ArmoireDataManager.setAllUnlockItem(string.Join(",", owned.Select(key => key == old ? renamed : key)));
        }
    }

    /// <summary>The new name of a renamed outfit when <paramref name="type"/> is 1; else the name as given.</summary>
    public string GetChangeName(string old, int type) => type == 1 && changeDic.TryGetValue(old, out var renamed) ? renamed : old;

    /// <summary>
    /// Dresses a figure in an outfit: <paramref name="callback"/> gets each picture with its record, in the outfit's order, one
    /// fetched after another. An unknown outfit changes nothing. The role is not needed, since outfit names are unique.
    /// </summary>
    public void ChangeSpriteByImgName(int roleID, string name, Action<SkinData, Picture> callback)
    {
        if (!skinConfDic.TryGetValue(name, out var info))
            return;

        Run(Dress(new Queue<SkinData>(info.SkinConfIDs), callback));
    }

    private static string Address(SkinData data) =>
        (ImageUpdateMgr.Instance?.GetUrlByType(0) ?? Servers.Picture("UI/" + ImageUpdateMgr.skinFolderName)) + "/" + data.imgName + ".png";

    private Routine Dress(Queue<SkinData> queue, Action<SkinData, Picture> callback)
    {
        while (queue.TryDequeue(out var data))
        {
            // A served name becomes an address and a cache file, so it must be a plain name.
            if (!FileName.IsValid(data.imgName))
            {
                Log.Warning($"The outfit picture '{Log.Excerpt(data.imgName)}' is not a plain name and is skipped.");
                continue;
            }

            yield return Wait.For(SAUtil.RequestPicture(Address(data), CacheFolder, picture =>
            {
                if (picture is null)
                    Log.Info("RequestSprite==> RequestTexture Error");
                else
                    callback(data, picture);
            }));
        }

        // The pictures that the new outfit replaced are let go at once, unless a lesson shows, whose pause would be seen.
        if (!TutorMgr.instance.show)
            Resources.ReleaseUnused();
    }
}
