/*
 * Reads the garden's JSON tables and hands their rows to the data managers. The level table is
 * treated strictly: one bad row rejects the whole table, and LoadGardenLevelDataJson then tries
 * the next source. The other tables are lenient: coin spots and flower beds lacking a needed
 * number are skipped, and path points get defaults. Loading the levels also adds an unlock entry
 * per level, so it needs FinishUnlockManager and the localized texts to be ready.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The garden's tables: its levels, coin spots, flower beds and the bee's path.
public sealed partial class MyDataSourceMgr
{
    private const string GardenLevelCache = "GardenLevel.db";

    /// <summary>A downloaded level table that the garden could not run on (a gap, an interval of 0) gives way to the packaged one.</summary>
    public static void LoadGardenLevelDataJson()
    {
        // A GardenAB of 1, also the default when it is not set, picks the first table; any other
        // value picks the B table.
        var packaged = Settings.GetInt("GardenAB", 1) == 1 ? "GardenLevelData" : "GardenLevelDataB";
        // A null from ReadGardenLevels moves on to the next source, and if the packaged table
        // fails too, the list is empty and no level is added.
        var levels = Tables.Downloaded(GardenLevelCache, text => ReadGardenLevels(JsonTree.ParseObject(text)))
            ?? ReadGardenLevels(JsonTree.ParseObject(Resources.Text(packaged)))
            ?? [];

        var manager = new GardenLevelDataManager();
        var name = GPLocalizeMgr.instance.GetLocalizedValue("ID_Garden_name");
        foreach (var (level, (data, id)) in levels)
        {
            FinishUnlockManager.Instance.UnlockItemList.Add(
                FinishUnlockManager.CreatUnlockInfo(data.levelNeededStar, "", UnlockItemType.Garden, name, "", id));
            manager.AddGardenLevelData(level, data);
        }
    }

    public static void LoadCoinDataJson()
    {
        var manager = new CoinDataManager();
        foreach (var (key, spot) in JsonTree.ParseObject(Resources.Text("CoinData")).Members())
        {
            if ((spot.Float("x"), spot.Float("y"), spot.Int("flowerID")) is ({ } x, { } y, { } flower))
                manager.AddCoinData(key, new(x, y, flower));
        }
    }

    public static void LoadFlowerJson()
    {
        var manager = new FlowerDataMr();
        foreach (var row in JsonTree.ParseArray(Resources.Text("flower_data")).Rows())
        {
            if ((row.Int("id"), row.Float("pos_x"), row.Float("pos_y")) is ({ } id, { } x, { } y))
                manager.flowerDataList.Add(new(id, x, y, row.Text("flowerstr", "")));
        }
    }

    /// <summary>
    /// Fields left out of a point become 0, except flyTime, which becomes 1.
    /// </summary>
    public static void LoadPathJson()
    {
        var manager = new FlyPathDataMgr();
        var points = JsonTree.ParseObject(Resources.Text("Garden/path_data")).Array("bee").Rows()
            .Select(row => new FlyPathData(row.Float("pos_x", 0), row.Float("pos_y", 0), row.Float("waitTime", 0), row.Float("flyTime", 1)));
        manager.pathDic["bee"] = [.. points];
    }

    /// <summary>Null unless the levels run from "1" without a gap, each with an interval and a cap above 0, and coins worth no less than nothing.</summary>
    private static List<(int Level, (GardenLevelData Data, int Id) Row)>? ReadGardenLevels(JsonObject? table)
    {
        if (table is null || table.Count == 0)
            return null;

        var levels = new List<(int, (GardenLevelData, int))>();
        foreach (var (key, row) in table)
        {
            // A missing number is null and matches none of these patterns, so it fails like one
            // out of range. A produceValue of 0 passes, while a produceInterval or produceLimit of
            // 0 does not.
            var data = (row.Int("needStar"), row.Int("produceInterval"), row.Int("produceValue"), row.Int("produceLimit")) switch
            {
                ({ } stars, > 0 and var interval, >= 0 and var value, > 0 and var limit) => new GardenLevelData(stars, interval, value, limit),
                _ => null,
            };
            // NumberStyles.None takes digits only, so keys such as "-1" or " 2" reject the table.
            if (data is null || !int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var level))
                return null;

            // A row without an id uses its level number as the id.
            levels.Add((level, (data, row.Int("id", level))));
        }

        // Sorted keys must equal 1 to n: 1, 2, 4 fails against 1, 2, 3, and the keys "1" and "01"
        // fail as 1, 1 against 1, 2. The rows may stand in any order, since the result is sorted
        // by level.
        var numbers = levels.Select(each => each.Item1).Order().ToList();
        return numbers.SequenceEqual(Enumerable.Range(1, numbers.Count)) ? [.. levels.OrderBy(each => each.Item1)] : null;
    }
}
