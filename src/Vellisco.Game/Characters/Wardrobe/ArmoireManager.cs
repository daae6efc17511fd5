namespace Vellisco.Game.Characters;

/// <summary>The wardrobe's items by role, the role that the wardrobe shows, and the lock that keeps item taps half a second apart.</summary>
public sealed class ArmoireManager : RunService<ArmoireManager>
{
    public const float TapSeconds = 0.5f;

    /// <summary>In the order of the position tabs.</summary>
    public static readonly string[] Positions = ["hair", "clothes", "shoes", "hat"];

    public static ArmoireManager Instance => Shared;

    /// <summary>Role key ("role1" to "role3") to that role's wardrobe.</summary>
    public Dictionary<string, RoleArmoire> rolesArmoire { get; } = [];

    /// <summary>The role that the wardrobe panel shows, from 1.</summary>
    public int currentRole { get; set; } = 1;

    public string[] armoireIconArray { get; } = ["role1", "role2", "role3"];

    /// <summary>While a wardrobe item is being unlocked, so that the unlock window's use button wears it.</summary>
    public bool isArmoireUnlock { get; set; }

    public float time { get; set; }

    public bool changeLock { get; private set; }

    public RoleArmoire getRoleArmoire(string roleKey) => rolesArmoire.GetValueOrDefault(roleKey) ?? new();

    /// <summary>The items of a role at a position, in the order of the cells.</summary>
    public IReadOnlyList<armoireItemInfo> ItemsAt(string roleKey, string position) =>
        getRoleArmoire(roleKey).unlockInfos.TryGetValue(position, out var items) ? [.. items.Values] : [];

    /// <summary>Takes a tap unless one came less than half a second ago.</summary>
    public bool TryTap()
    {
        if (changeLock)
            return false;

        time = TapSeconds;
        changeLock = true;
        return true;
    }

    /// <summary>Whether a position of an unlocked role still has items that the player has not seen.</summary>
    public bool GetArmoireNewState()
    {
        var unlocked = RoleManager.Instance.GetRoleUnlockNum();
        return armoireIconArray.Take(unlocked).Any(role => Positions.Any(position => IsPositionNew(role, position)));
    }

    /// <summary>
    /// Compares a counter of seen items with the role's items there: the role's own counter, or with the "B" wardrobe the counter of
    /// the position over all roles, which hair never uses.
    /// </summary>
    public bool IsPositionNew(string roleKey, string position)
    {
        var seen = position != "hair" && ScenePath.Instance.fashion_abswitch != 0
            ? ArmoireDataManager.getPositionIsNew(position)
            : ArmoireDataManager.getPositionIsNew(roleKey, position);
        return seen < ItemsAt(roleKey, position).Count;
    }

    /// <summary>Marks every owned item of the unlocked roles as seen.</summary>
    public void SetArmoireNewState()
    {
        foreach (var role in armoireIconArray.Take(RoleManager.Instance.GetRoleUnlockNum()))
        {
            foreach (var item in Positions.SelectMany(position => ItemsAt(role, position)).Where(item => ArmoireDataManager.getItemUnlock(item) == 1))
                ArmoireDataManager.setItemIsNew(item);
        }
    }

    protected override void OnUpdate()
    {
        if (time > 0)
        {
            time -= Time.Delta;
            changeLock = true;
        }
        else
        {
            changeLock = false;
        }
    }
}
