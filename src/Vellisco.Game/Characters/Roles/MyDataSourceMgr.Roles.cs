using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The role table.
public sealed partial class MyDataSourceMgr
{
    public const string RoleTable = "RewardJson/role_local";

    /// <summary>Once a run, since the roles last the whole run.</summary>
    public static void LoadRoleData()
    {
        if (RoleManager.Instance.roleItemList.Count == 0)
            RoleManager.Instance.roleItemList = ConvertRoleItemList(Tables.Array("roleDataUrl.db", RoleTable).Rows());
    }

    /// <summary>A row that lacks any of its seven keys is left out.</summary>
    public static List<RoleItemData> ConvertRoleItemList(IEnumerable<JsonObject> rows) =>
    [
        .. rows.Select(row => (row.Text("role_name"), row.Int("role_id"), row.Text("favorable_level"), row.Text("unlock_condition_role"),
            row.Text("unlock_condition_favorable"), row.Int("unlock_condition_star"), row.Text("role_introduction")) switch
        {
            ({ } name, { } id, { } levels, { } roles, { } points, { } stars, { } introduction) => new RoleItemData
            {
                roleName = name,
                roleID = id,
                favorableLevel = levels.Split('|'),
                conditionRole = roles.Split('|'),
                conditionFavorable = points.Split('|'),
                conditionStar = stars,
                roleIntroduction = introduction,
            },
            _ => null,
        }).OfType<RoleItemData>(),
    ];
}
