namespace Vellisco.Game.Characters;

/// <summary>
/// One row of the role table. The manager keeps one record per role and refreshes its three stored fields whenever it is asked
/// for it, so callers read it without copying.
/// </summary>
public sealed class RoleItemData
{
    /// <summary>The key of the role's name.</summary>
    public string roleName = "";

    /// <summary>From 1, and equal to the row's position in the table.</summary>
    public int roleID;

    public int roleFavorable;
    public int roleFavorableLevel;

    /// <summary>A <see cref="RoleLockState"/>.</summary>
    public int roleState;

    /// <summary>Ascending point thresholds: level L begins at threshold L (from 1).</summary>
    public string[] favorableLevel = [];

    /// <summary>The roles whose points gate this role's arrival, with the points that each of them needs, position by position.</summary>
    public string[] conditionRole = [];

    public string[] conditionFavorable = [];

    /// <summary>The total stars that this role's arrival needs.</summary>
    public int conditionStar;

    /// <summary>The key of the role's introduction.</summary>
    public string roleIntroduction = "";

    internal int[] Thresholds => [.. favorableLevel.Select(ParseOrZero)];

    internal static int ParseOrZero(string text) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;
}

public enum RoleLockState
{
    /// <summary>Not yet arrived.</summary>
    UnlockLevel_1 = -1,

    /// <summary>Arrived; a role without stored state reads so.</summary>
    UnlockLevel_2 = 0,

    /// <summary>Arrived with favour level 1 or more: a resident of the house.</summary>
    UnlockLevel_3 = 1,
}
