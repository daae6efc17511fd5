/*
 * Turns the travel tables' JSON into the lists, drop tables and constants that travel runs on. The
 * food and mission loaders convert their rows and replace TravelManager's list outright, while the
 * drop loader writes into the role tables TravelManager already holds. The converters read each
 * needed key as a nullable value and keep a row only when all are present. Constants go to
 * ScenePath one by one, so a partial table changes only what it names.
 */
using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The travel tables: foods, chapter rules, drop tables, and the constants of missions and travel.
public sealed partial class MyDataSourceMgr
{
    private static TravelManager Travel => TravelManager.Instance;

    public static void LoadFoodData() =>
        Travel.foodItemList = ConvertTravelItemList(Tables.Array("travelFoodDataUrl.db", "RewardJson/food_data").Rows());

    public static void LoadTravelMissionData() =>
        Travel.gamePassDataList = ConvertTravelGamepassList(Tables.Array("travelMissionDataUrl.db", "RewardJson/travel_mission_data").Rows());

    public static void LoadTravelDropData() => FillDropTables(Tables.Object("travelDropDataUrl.db", "RewardJson/travel_drop"));

    /// <summary>Each constant that the table has replaces the default.</summary>
    public static void LoadConstDataJson()
    {
        var table = Tables.Object("ConstData.db", "ConstData/role_travel_constdata");
        var director = ScenePath.Instance;
        if (table.Float("task_interval") is { } task)
            director.nextMissionTimeInterval = task;
        // Only a positive interval is accepted, so 0 or less keeps the value in place; the other
        // constants take 0 as given.
        if (table.Int("travel_interval") is > 0 and var interval)
            director.travel_interval = interval;
        if (table.Int("travel_switch") is { } on)
            director.travel_switch = on;
        if (table.Int("travel_unlock_star") is { } stars)
            director.travel_unlock_star = stars;
        if (table.Int("travel_unlock_favorable") is { } favour)
            director.travel_unlock_favorable = favour;
        if (table.Int("travel_unlock_roleID") is { } role)
            director.travel_unlock_roleID = role;
        // Runs last, once the constants from the table are in place, and also when the table has
        // none of them.
        TravelManager.Instance.InitTravelingTime();
    }

    /// <summary>A row that lacks a key is left out.</summary>
    public static List<FoodItemData> ConvertTravelItemList(IEnumerable<JsonObject> rows) =>
    [
        .. rows.Select(row => (row.Int("id"), row.Text("name"), row.Text("role"), row.Int("distance"), row.Int("pricetype"), row.Int("price"), row.Text("info")) switch
        {
            ({ } id, { } name, { } roles, { } distance, { } type, { } price, { } info) => new FoodItemData
            {
                itemID = id, itemName = name, travelRole = TravelManager.ParseRoles(roles), itemDistance = distance, itemType = type,
                itemPrice = price, itemInfo = info,
            },
            _ => null,
        }).OfType<FoodItemData>(),
    ];

    /// <summary>
    /// As with foods, a row that lacks one of its three keys is left out.
    /// </summary>
    public static List<TravelGamePassData> ConvertTravelGamepassList(IEnumerable<JsonObject> rows) =>
    [
        .. rows.Select(row => (row.Int("distance"), row.Text("role_request"), row.Int("direction")) switch
        {
            ({ } distance, { } roles, { } direction) => new TravelGamePassData
            {
                distance = distance, roleID = TravelManager.ParseRoles(roles), direction = direction,
            },
            _ => null,
        }).OfType<TravelGamePassData>(),
    ];

    /// <summary>
    /// FillDropTables reads the direction from a row's position in this list, so each row needs
    /// both keys for the rows after it to keep their direction.
    /// </summary>
    public static List<TravelRewardData> ConvertTravelRewardList(IEnumerable<JsonObject> rows) =>
    [
        .. rows.Select(row => (row.Text("drop_level"), row.Text("drop_id")) switch
        {
            ({ } levels, { } ids) => new TravelRewardData { dropLevel = levels, dropID = ids },
            _ => null,
        }).OfType<TravelRewardData>(),
    ];

    /// <summary>
    /// Row d of a role's list is direction d: its levels are keyed 1 to their number, and level k draws from the k-th ","-group of the
    /// same row's bags. A direction without a row is absent, and so is a level without a group.
    /// </summary>
    public static void FillDropTables(JsonObject table)
    {
        for (var role = 1; role <= 3; role++)
        {
            var rows = ConvertTravelRewardList(table.Array("role" + role).Rows());
            // Filled in place, so nothing has to be assigned back to TravelManager.
            var drops = Travel.DropTable(role)!;
            for (var direction = 1; direction <= Math.Min(4, rows.Count); direction++)
            {
                var row = rows[direction - 1];
                // Only the number of entries matters, not their text: "1|2|3" gives 3 levels, and
                // empty entries are not counted.
                var levels = row.dropLevel.Split('|', StringSplitOptions.RemoveEmptyEntries).Length;
                // Empty groups are kept here, because a group's position is its level: in "4,,6"
                // the 6 still belongs to level 3.
                var groups = row.dropID.Split(',');
                var byLevel = new Dictionary<int, int[]>();
                // The shorter side sets the limit: 3 levels with 2 groups fill levels 1 and 2
                // only. ParseRoles serves here as a plain parser of number lists, for bag ids
                // instead of roles.
                for (var level = 1; level <= Math.Min(levels, groups.Length); level++)
                    byLevel[level] = TravelManager.ParseRoles(groups[level - 1]);
                drops[direction] = byLevel;
            }
        }
    }
}
