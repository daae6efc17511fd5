using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The role table.
public sealed partial class MyDataSourceMgr
{
    public const string RoleTable = "RewardJson/role_local";

    /// <summary>Once a run, since the roles last the whole run.</summary>
    public static void LoadRoleData()
    {
        // The chapters ask the roles through this; a lookup that already knows role 1 has been given on purpose.
        if (ChapterRoles.GetRoleData(1) is null)
            ChapterRoles.Lookup = RoleManager.Instance.ChapterFacts;
        if (RoleManager.Instance.roleItemList.Count == 0)
            RoleManager.Instance.roleItemList = ConvertRoleItemList(Tables.Array("roleDataUrl.db", RoleTable).Rows());
        AnnounceFirstRole(RoleManager.Instance.roleItemList.Find(role => role.roleID == 1));
        Log.Info("load delegate 2");
    }

    /// <summary>The first friend is one of the things that the stars unlock, so the result panel can show her as the next.</summary>
    private static void AnnounceFirstRole(RoleItemData? first)
    {
        var unlocks = FinishUnlockManager.Instance.UnlockItemList;
        unlocks.RemoveAll(item => item.type == UnlockItemType.Role);
        if (first is not null)
            unlocks.Add(FinishUnlockManager.CreatUnlockInfo(first.conditionStar, "role1", UnlockItemType.Role, Texts.Get(first.roleName), "", 0));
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
