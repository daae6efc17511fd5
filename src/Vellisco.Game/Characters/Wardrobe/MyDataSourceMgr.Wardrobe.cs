/*
 * Fills the two dictionaries of SkinDataMgr and the wardrobe of ArmoireManager from their tables.
 * Each loader takes a filled dictionary as the sign that its work is done, so a repeated call does
 * nothing and no separate flag is kept. The picture table must come before the set table, which
 * looks its ids up there.
 */
using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The outfit pictures, the outfit sets and the wardrobe, loaded in that order, once a run.
public sealed partial class MyDataSourceMgr
{
    public const string SkinDataTable = "Skin/SkinData";
    public const string SkinConfigTable = "Skin/SkinConfig";
    public const string WardrobeTable = "RewardJson/role_decorate";

    public static void LoadSkinDataJson()
    {
        if (SkinDataMgr.Instance.skinDataDic.Count == 0)
            SkinDataMgr.Instance.LoadSkinDataInfo(Tables.Object("SkinData.db", SkinDataTable).ToJsonString());
    }

    public static void LoadSkinConfigJson()
    {
        // Sets loaded before the pictures would be stored without pieces, and this check would
        // then keep them that way.
        if (SkinDataMgr.Instance.skinConfDic.Count == 0)
            SkinDataMgr.Instance.LoadSkinConfInfo(Tables.Object("SkinConfig.db", SkinConfigTable).ToJsonString());
    }

    public static void LoadArmoireJson()
    {
        var wardrobe = ArmoireManager.Instance;
        if (wardrobe.rolesArmoire.Count > 0)
            return;

        foreach (var (roleKey, armoire) in ConvertArmoire(Tables.Object("Armoire.db", WardrobeTable)))
            wardrobe.rolesArmoire[roleKey] = armoire;
        // LoadSkinDataInfo may have queued pictures by now; once the wardrobe is filled, the early
        // return keeps later calls from getting here.
        ImageUpdateMgr.Instance?.StartDownloadTexture();
    }

    /// <summary>Role key to position to items. An item without a name or a plain picture name is left out.</summary>
    public static IEnumerable<(string RoleKey, RoleArmoire Armoire)> ConvertArmoire(JsonObject table)
    {
        foreach (var (roleKey, positions) in table)
        {
            var armoire = new RoleArmoire();
            foreach (var (position, items) in positions as JsonObject ?? [])
            {
                var byName = new Dictionary<string, armoireItemInfo>();
                foreach (var row in items.Rows())
                {
                    // The first usable row of a name wins within its position; the same name under
                    // another position is kept.
                    if (row.Text("name") is not { } name || byName.ContainsKey(name) || !FileName.IsValid(row.Text("sprite")))
                        continue;

                    // A roleType of "1" gives "role1", so an item named hair_1 gets the Key
                    // "itemrole1hair_1".
                    byName[name] = new armoireItemInfo(
                        row.Text("position", position), name, row.Int("lockType", 0), row.Text("sprite", ""), "role" + row.Text("roleType", ""),
                        row.Text("description", ""), row.Int("coinNum", 0), row.Int("couponNum", 0));
                }

                armoire.unlockInfos[position] = byName;
            }

            yield return (roleKey, armoire);
        }
    }
}
